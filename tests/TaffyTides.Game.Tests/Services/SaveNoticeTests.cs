using TaffyTides.Headless;
using TaffyTides.Hosting;
using static TaffyTides.Game.Tests.ServiceRig;

namespace TaffyTides.Game.Tests;

public class SaveNoticeTests
{
    [Fact]
    public void ThePlayerIsToldOnceThatProgressIsNotSaved_AndOnceThatItIsAgain()
    {
        var store = new FailingPrefs();
        var game = new HeadlessGame(adapt: platform => platform with { Prefs = store }).OnMap();
        TableDataManager.Instance.LocalTextSetting("fr");
        game.Run(1);
        Assert.Null(Shown(nameof(SaveNotice)));

        store.IsFailing = true;
        game.Run(1);
        Assert.Equal([Texts.Get(SaveNotice.NotSavedText)], Labels());
        game.Run(5);
        Assert.Null(Shown(nameof(SaveNotice)));

        store.IsFailing = false;
        game.Run(1);
        Assert.Equal([Texts.Get(SaveNotice.SavedAgainText)], Labels());
        Assert.Contains("enregistrée", Labels()[0], StringComparison.Ordinal);
        game.Run(5);
        Assert.Null(Shown(nameof(SaveNotice)));
    }

    private static List<string> Labels() => [.. Shown(nameof(SaveNotice))!.GetAllInChildren<Label>().Select(label => label.Text)];

    private sealed class FailingPrefs : MemoryPrefs
    {
        public bool IsFailing { get; set; }

        public override bool IsSaving => !IsFailing;
    }
}
