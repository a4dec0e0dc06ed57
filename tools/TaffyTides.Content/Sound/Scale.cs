namespace TaffyTides.Content.Sound;

/// <summary>The game's one key, C major. A pitch is a count of scale steps above C0, so no note can be out of key.</summary>
internal static class Scale
{
    public const int Octave = 7;
    private const string Letters = "CDEFGAB";
    private const double HertzOfC0 = 16.3516;
    private static readonly int[] Semitones = [0, 2, 4, 5, 7, 9, 11];

    public static int? StepOf(char letter) => Letters.IndexOf(letter) is >= 0 and var step ? step : null;

    /// <summary>Reads a name such as "G4".</summary>
    public static int? PitchOf(string name) =>
        name is [var letter, >= '0' and <= '8' and var octave] ? StepOf(letter) + ((octave - '0') * Octave) : null;

    public static double Hertz(int pitch) => HertzOfC0 * Ratio((pitch / Octave * 12) + Semitones[pitch % Octave]);

    public static double Ratio(double semitones) => Math.Pow(2, semitones / 12);
}
