using TaffyTides.Game;
using TaffyTides.Headless;

namespace TaffyTides.Dev.Monkey;

/// <summary>The player whom a run starts as: new, or one far into the game, written to the store before the first boot.</summary>
internal static class Profile
{
    /// <returns>Whether the profile is an advanced one.</returns>
    public static bool Prepare(HeadlessGame game, RandomStream dice)
    {
        if (dice.Coin())
        {
            return false;
        }

        // Now and then everything is cleared, so that the end of the map is reached too.
        var cleared = dice.Range(0, 8) == 0 ? MatchDefine.StageCount : dice.Range(1, 40);
        var stars = string.Concat(Enumerable.Range(0, cleared).Select(_ => (char)('0' + dice.Range(1, MatchDefine.MaxStars + 1))));
        game.WithProgress(cleared, coins: dice.Range(0, 4) == 0 ? int.MaxValue - dice.Range(0, 1000) : dice.Range(0, 50_000));
        SecurityPlayerPrefs.SetString(PrefKeys.BestStars, stars);

        // The game keeps a record of each stage played beside the text of best stars.
        var records = new GameData();
        for (var stage = 1; stage <= cleared; stage++)
        {
            records.SSD_Save(stage, new StageSaveData { BestStartCnt = stars[stage - 1] - '0', BestScore = dice.Range(1000, 30000) });
        }

        SecurityPlayerPrefs.SetInt(PrefKeys.Stars, stars.Sum(static digit => digit - '0'));
        SecurityPlayerPrefs.SetInt(PrefKeys.Bank, dice.Range(0, 3000));
        SecurityPlayerPrefs.SetInt(PrefKeys.CollectStar, dice.Range(0, 80));
        SecurityPlayerPrefs.SetInt(PrefKeys.CollectStarIndex, dice.Range(1, 10));
        for (var booster = 0; booster < GameData.BoosterCount; booster++)
        {
            SecurityPlayerPrefs.SetInt(PrefKeys.Booster(booster), dice.Range(0, 20));
            SecurityPlayerPrefs.SetBool(PrefKeys.BoosterCover(booster), false);
        }

        return true;
    }
}
