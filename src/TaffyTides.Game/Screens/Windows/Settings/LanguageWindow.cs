/*
 * Offers a button for each language and changes the game's texts as soon as one is pressed. Choose
 * sets the language and runs OnInit again, which moves the mark, relabels the scene and calls
 * stageStart if a stage manager is found. The window stays open after a choice, and both ways out
 * go through ExitClick, which also refreshes the options window.
 */
namespace TaffyTides.Game;

/// <summary>The choice among the ten languages.</summary>
public sealed class LanguageWindow : BackBaseWindow
{
    public const int TitleText = 184;

    /// <summary>Each language by its own name, in the order of <see cref="TableDataManager.LanguageCodes"/>.</summary>
    private static readonly string[] Names =
        ["한국어", "English", "日本語", "繁體中文", "简体中文", "العربية", "Русский", "Deutsch", "Français", "Español"];

    /// <summary>
    /// Holds the buttons' marks, not the buttons. OnInit compares positions here with the number of
    /// CurrentLanguage, so the codes, the names and that enum must keep one order.
    /// </summary>
    private readonly List<Node> m_languageList;

    private LanguageWindow(Node node)
    {
        var (body, title) = WindowFrame.Build(node, 640, ExitClick);
        title.Localized(TitleText);
        var grid = body.AddChild("Languages", 0, -18);
        // Zip stops at the shorter list, so a code without a name would get no button.
        m_languageList = [.. TableDataManager.LanguageCodes.Zip(Names, (code, name) => BuildChoice(grid, code, name))];
        // Cells of 246 by 100 around faces of 232 by 86 leave gaps of 14 both ways.
        grid.Add(new Grid { CellSize = new Vector2(246, 100), Columns = 2 });
    }

    public static void Build(Node node) => node.Add(new LanguageWindow(node));

    public override void OnInit()
    {
        for (var i = 0; i < m_languageList.Count; i++)
        {
            m_languageList[i].SetActive(i == (int)TableDataManager.Instance.CurrentLanguage);
        }

        // Everything that shows through behind this window changes with it.
        Host.Scenes.Root.Relabel();
        Host.Find<StageItemManager>()?.stageStart();
    }

    public void Choose(string code)
    {
        TableDataManager.Instance.LocalTextSetting(code);
        OnInit();
    }

    public void ExitClick()
    {
        Close();
        OptionWindow.Change();
    }

    public override void BackButtonClick() => ExitClick();

    /// <summary>Builds a language's button and gives its mark.</summary>
    private Node BuildChoice(Node grid, string code, string name)
    {
        var (width, height) = (232, 86);
        var face = grid.BareButton(code, 0, 0, width, height, () => Choose(code)).Content;
        face.Picture("card", 0, 0, width, height);
        var mark = face.Picture("card_blue", 0, 0, width, height).Node;
        mark.Icon("badge_tick", 98, 28, 42);
        face.Text(TextStyle.OnCream, 30, 0, 2, 170).Text = name;
        // The mark goes back to the constructor's list, so OnInit can switch it while the button
        // itself stays on.
        return mark;
    }
}
