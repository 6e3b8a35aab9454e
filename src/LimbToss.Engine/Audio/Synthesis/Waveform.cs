namespace LimbToss.Engine.Synthesis;

public enum Waveform
{
    Sine,
    Triangle,
    /// <summary>Band-limited at its steps, so high notes stay smooth.</summary>
    Saw,
    /// <summary>Band-limited pulse; the layer's duty sets the share of each cycle spent high.</summary>
    Square,
    /// <summary>White noise, or smoothed random steps at the layer's noise rate.</summary>
    Noise,
}
