using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Snapshots;
using LimbToss.Game.Util;

namespace LimbToss.Game.Characters;

// What a saved part keeps: its health and state, the element it carries with the burn's or freeze's tick
// and phase, and whether it bleeds. Its pose, presence and shrink are its body's, its paint its skin's.
public sealed partial class CharacterPart
{
    public void CaptureState(ItemFields fields)
    {
        fields.Set("hp", _hp);
        if (state != CharacterState.Strong) fields.SetName("state", state);
        if (powerType != PowerType.None) fields.SetName("element", powerType);
        if (FireEffectCorotine is not null || IceEffectCorotine is not null)
        {
            fields.Set("dps", elementDps);
            fields.Set("tickIn", (float)Math.Max(nextTickAt - Time.GameTimeAsDouble, 0.0));
        }
        if (isCreatedBloodEffect)
        {
            fields.Set("bleeding", true);
            if (Transform.Find(nameof(PoolName.BloodSprayShort)) is { } spray) fields.Set("bloodAt", spray.LocalPosition.XY());
        }
    }

    public void RestoreState(ItemFields fields)
    {
        _hp = fields.Float("hp", _hp, 0f, MaxHp);
        state = fields.Name("state", state);
        powerType = fields.Name("element", powerType);
        if (state != CharacterState.Strong && support == CharacterSupport.Balance) balance?.SetBalance(0.5f);
        if (state is CharacterState.Dead or CharacterState.Destroy)
        {
            var kept = state;
            DisableJoint();
            state = kept;
        }
        if (state == CharacterState.Destroy && GameObject.ActiveSelf)
        {
            // Frozen, it shattered and is about to go; otherwise it is waiting to shrink, or shrinking.
            if (IsFrozen) StartRoutine(HideAfter(0.1f));
            else ShrinkAfter(Transform.LocalScale.X < 1f ? 0f : 3f, 1f);
        }
        var dps = fields.Float("dps", 0f, 0f, MaxHp);
        var tickIn = fields.Float("tickIn", DpsInterval, 0f, DpsInterval);
        if (state != CharacterState.Destroy && GameObject.ActiveSelf)
        {
            if (powerType == PowerType.Fire)
            {
                AttachEffect(PoolName.TorchFireRed, 0.12f);
                FireEffectCorotine = StartRoutine(Dps(PowerType.Fire, dps, MathF.Max(tickIn, 0.001f)));
            }
            else if (powerType == PowerType.Ice)
            {
                AttachEffect(PoolName.TorchIceBlue, 0.2f);
                pixel2d?.InputIceEffect();
                IceEffectCorotine = StartRoutine(Dps(PowerType.Ice, dps, MathF.Max(tickIn, 0.001f)));
            }
        }
        if (fields.Bool("bleeding", false)) SpawnBleedingEffect(fields.Vector("bloodAt", Vector2.Zero, 10f));
    }
}
