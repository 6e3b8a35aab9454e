namespace LimbToss.Engine;

/// <summary>Which layers collide with which: 32 symmetric rows of bits, all set by default.</summary>
internal sealed class LayerMatrix
{
    readonly int[] rows = new int[32];

    public LayerMatrix() => Array.Fill(rows, -1);

    public bool Collides(int a, int b) => (rows[a] & (1 << b)) != 0;

    public int Row(int layer) => rows[layer];

    public void CopyFrom(LayerMatrix other) => other.rows.CopyTo(rows, 0);

    /// <returns>True when the matrix changed.</returns>
    public bool Set(int a, int b, bool collide)
    {
        var before = Collides(a, b);
        if (before == collide) return false;
        if (collide)
        {
            rows[a] |= 1 << b;
            rows[b] |= 1 << a;
        }
        else
        {
            rows[a] &= ~(1 << b);
            rows[b] &= ~(1 << a);
        }
        return true;
    }
}
