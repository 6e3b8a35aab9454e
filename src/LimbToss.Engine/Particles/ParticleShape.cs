namespace LimbToss.Engine;

/// <summary>Where particles start and which way they fly. The main direction is the transform's local +x.</summary>
public enum ParticleShape
{
    /// <summary>From the origin, within the spread angle around +x.</summary>
    Point,
    /// <summary>From a random point of a disc, flying outwards from its centre.</summary>
    Circle,
    /// <summary>From a random point of a disc, within the spread angle around +x.</summary>
    Cone,
}
