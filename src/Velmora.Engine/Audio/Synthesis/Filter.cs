namespace Velmora.Engine.Audio.Synthesis;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency moves.</summary>
internal struct Filter
{
    public const float FlatQ = 0.707f;

    private float slope,
        damping,
        scale,
        bandState,
        lowState;

    public Filter(float hertz) => Tune(hertz, FlatQ);

    public void Tune(float hertz, float q)
    {
        slope = MathF.Tan(MathF.PI * MathF.Min(hertz / Signal.Rate, 0.45f));
        damping = 1 / q;
        scale = 1 / (1 + slope * (slope + damping));
    }

    public (float Low, float Band, float High) Step(float input)
    {
        // The offset keeps a dying signal out of the denormal range, where arithmetic is very slow.
        var high = (input + 1e-15f - (slope + damping) * bandState - lowState) * scale;
        var band = slope * high + bandState;
        var low = slope * band + lowState;
        bandState = slope * high + band;
        lowState = slope * band + low;
        return (low, band, high);
    }
}
