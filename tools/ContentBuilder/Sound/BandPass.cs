namespace MivelPaint.ContentBuilder.Sound;

/// <summary>A state-variable filter, which stays stable while its centre sweeps.</summary>
/// <param name="width">The bandwidth as a share of the centre frequency.</param>
internal sealed class BandPass(double width)
{
    private double bandState;
    private double lowState;

    public double Next(double input, double centreHertz)
    {
        var gain = Math.Tan(Math.PI * centreHertz / Wav.SampleRate);
        var band = (bandState + gain * (input - lowState)) / (1 + gain * (gain + width));
        bandState = 2 * band - bandState;
        lowState += 2 * gain * band;
        return width * band;
    }
}
