namespace TaffyTides.Content.Sound;

/// <summary>A state-variable band filter, which stays stable while its centre is swept.</summary>
internal sealed class BandPass(double width)
{
    private double _band;
    private double _low;

    public double Next(double input, double hertz)
    {
        var tuning = Math.Tan(Math.PI * hertz / Wave.Rate);
        var band = (_band + (tuning * (input - _low))) / (1 + (tuning * (tuning + width)));
        _band = (2 * band) - _band;
        _low += 2 * tuning * band;

        // A low or narrow band lets less noise through: make up for it, so that a volume means the same everywhere.
        return band * Math.Sqrt(width / tuning);
    }
}
