/*
 * Steps through the pages from the first, and on the last one the button leaves as back does,
 * setting the options window's texts again on the way out.
 */
namespace TaffyTides.Game;

/// <summary>How to play, a page at a time.</summary>
public sealed partial class GameinfoWindow : BackBaseWindow
{
    private int nowpage;

    public override void OnInit() => ShowPage(0);

    public void NextPage()
    {
        if (nowpage == m_infoPage.Count - 1)
        {
            BackButtonClick();
            return;
        }

        ShowPage(nowpage + 1);
        SoundManager.Instance.PlayEffect("button_click");
    }

    public override void BackButtonClick()
    {
        OptionWindow.Change();
        Close();
    }

    private void ShowPage(int page)
    {
        nowpage = page;
        // Switches on the one node that matches; page must be a valid index of the list.
        m_infoPage.ForEach(node => node.SetActive(node == m_infoPage[page]));
        m_nowPageLabel.Text = $"{Texts.Number(page + 1)}/{Texts.Number(m_infoPage.Count)}";
    }
}
