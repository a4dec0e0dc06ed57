/*
 * Plays the campaign from fixed seeds through CampaignRun and checks what the run reports about
 * stages, restarts and windows.
 */
using TaffyTides.Dev.Campaign;

namespace TaffyTides.Tools.Tests;

public class CampaignTests
{
    [Fact]
    public void TheFirstStagesPayWhatTheyShowAcrossRestartsAndLeaveAWorkingMap()
    {
        var result = CampaignRun.Play(new CampaignOptions(Seed: 3, LastStage: 8, RestartEvery: 2));

        Assert.True(result.IsSound, $"{result.Fault}\n{string.Join("\n", result.Journal)}");
        Assert.Equal(8, result.Cleared);
        Assert.True(result.Restarts >= 2, $"{result.Restarts} restarts");
        // The listed windows must all have been seen; others may be too.
        Assert.Superset(new HashSet<string> { "MissionWindow", "GameResultWindow", "CollectStarPopup", "WorldMap" }, new HashSet<string>(result.Seen));
        Assert.Equal(8, result.Memory.Count);
    }

    [Fact]
    public void AStageThatCannotBeOpenedEndsTheRunOnTheMapWithTheAccountsSound()
    {
        var result = CampaignRun.Play(new CampaignOptions(Seed: 2, RestartEvery: 3) { Missing = [6] });

        Assert.True(result.IsSound, $"{result.Fault}\n{string.Join("\n", result.Journal)}");
        // With stage 6 missing, the run clears 5 stages, names 6 as the one it couldn't open, and
        // still counts as sound.
        Assert.Equal((5, 6), (result.Cleared, result.Unopened));
    }
}
