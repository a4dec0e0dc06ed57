using System.Globalization;
using TaffyTides.Desktop;
using TaffyTides.Game;
using TaffyTides.Headless;

namespace TaffyTides.Dev.Shots;

/// <summary>Runs the game headless in one language, and draws it with the game's own renderer and text.</summary>
public sealed class Studio : IDisposable
{
    /// <summary>
    /// A label that has to shrink below this share of its size to fit is too small to read with ease. A button's caption has
    /// a stricter limit, as it stands among captions drawn at their size.
    /// </summary>
    public const float SmallestShare = 0.65f;

    private readonly OffscreenRenderer _renderer = new();
    private readonly string _folder;
    private readonly int _language;

    public Studio(string folder, string languageCode)
    {
        _folder = folder;
        _language = TableDataManager.LanguageCodes.ToList().IndexOf(languageCode);
        Game = NewGame();
    }

    public HeadlessGame Game { get; private set; }

    public List<string> Faults { get; } = [];

    public int Pictures { get; private set; }

    /// <summary>Starts the game afresh, with a profile made by <paramref name="profile"/>, and runs its start-up.</summary>
    public void Restart(Action<HeadlessGame> profile)
    {
        Game.Runtime.Quit();
        Game = NewGame();
        profile(Game);
        Game.Runtime.MakeCurrent();
        SecurityPlayerPrefs.SetInt(PrefKeys.Language, _language);
        Game.Boot();
    }

    /// <summary>Saves the current frame as NAME.png, and notes each label drawn in it that does not fit, or fits only far
    /// smaller than its size, or lacks a glyph.</summary>
    public void Snap(string name)
    {
        Game.Runtime.MakeCurrent();
        var path = Path.Combine(_folder, name + ".png");
        _renderer.SavePng(Game.Runtime, path);
        Pictures++;
        var frame = Game.Runtime.Clock.Frame;
        var captions = Game.Runtime.Scenes.Root.GetAllInChildren<ButtonCaption>(activeOnly: true)
            .Select(button => button.Caption)
            .ToHashSet();
        foreach (var label in Game.Runtime.Scenes.Root.GetAllInChildren<Label>(activeOnly: true))
        {
            if (label.DrawnFrame != frame || label.Text.Length == 0)
            {
                continue;
            }

            if (label.Overflows)
            {
                Faults.Add($"{name}: \"{OneLine(label.Text)}\" does not fit its {label.Size.X:0} x {label.Size.Y:0} box ({label.Node})");
            }
            else if (label.SizeShare < (captions.Contains(label) ? ButtonCaption.ReadableShare : SmallestShare))
            {
                Faults.Add(string.Create(
                    CultureInfo.InvariantCulture,
                    $"{name}: \"{OneLine(label.Text)}\" shrinks to {label.SizeShare:0%} to fit its {label.Size.X:0} x {label.Size.Y:0} box ({label.Node})"));
            }

            if (label.HasMissingGlyphs)
            {
                Faults.Add($"{name}: \"{OneLine(label.Text)}\" has a character without a glyph ({label.Node})");
            }
        }
    }

    public void Dispose()
    {
        Game.Runtime.Quit();
        _renderer.Dispose();
    }

    private static string OneLine(string text) => text.ReplaceLineEndings(" / ");

    private HeadlessGame NewGame() => new(adapt: platform => platform with { Text = _renderer.Text });
}
