using static TaffyTides.Game.TableDataManager;

namespace TaffyTides.Game;

/// <summary>Gives its node's label the current language's font. The host maps the names to installed families.</summary>
public sealed class FontManager : Component
{
    public const string BMFontName = "Cafe24Ohsquare";
    public const string JandaFontName = "nolja Bold";

    public void FontSetting()
    {
        if (Node.Find<Label>() is not { } label)
        {
            return;
        }

        label.FontName = TableDataManager.Instance.CurrentLanguage switch
        {
            Language.KO or Language.EN => BMFontName,
            >= Language.JA and <= Language.SP => JandaFontName,
            _ => label.FontName,
        };
    }

    protected override void OnEnable() => FontSetting();
}
