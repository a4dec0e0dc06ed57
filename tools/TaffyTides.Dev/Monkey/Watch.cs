using System.Text.Json.Nodes;
using TaffyTides.Game;

namespace TaffyTides.Dev.Monkey;

/// <summary>What must hold however the game is played: nothing owned below zero, no progress lost, memory as stored.</summary>
internal sealed class Watch
{
    private GameManager? _game;
    private GameData? _player;
    private int _stage;
    private int _stars;
    private string _bestStars = "";

    /// <returns>What is wrong, if anything.</returns>
    public string? Check(bool compareStore)
    {
        if (Host.Find<GameManager>() is not { IsStarted: true } game)
        {
            return null;
        }

        // A cloud load puts another record in the place of the player's, which may hold less progress.
        var player = game.m_GameData;
        if (_player is not null && player != _player && game == _game)
        {
            Remember(player);
        }

        (_game, _player) = (game, player);
        return Balance(player) ?? Progress(player) ?? (compareStore ? StoreDifference(player) : null);
    }

    private static string? Balance(GameData player)
    {
        (string Name, int Value)[] balances =
        [
            ("coins", player.MyGold), ("stars", player.MyStar), ("bank", player.MyBank), ("collected stars", player.MyCollectStar),
            .. player.MyItemCnt.Select(static (count, i) => ($"booster {i}", count)),
        ];
        return balances.FirstOrDefault(static balance => balance.Value < 0) is ({ } name, var value)
            ? $"{name} went negative: {value}"
            : null;
    }

    private string? Progress(GameData player)
    {
        var bestStars = player.BestStartData ?? "";
        var lost = player.CurrentStage < _stage ? $"cleared stages went down from {_stage} to {player.CurrentStage}"
            : player.MyStar < _stars ? $"stars went down from {_stars} to {player.MyStar}"
            : Enumerable.Range(0, _bestStars.Length).FirstOrDefault(i => bestStars.ElementAtOrDefault(i) is var now
                && (now == default ? '0' : now) < _bestStars[i], -1)
                is var stage and >= 0 ? $"the best stars of stage {stage + 1} went down ({_bestStars} to {bestStars})"
            : null;
        Remember(player);
        return lost;
    }

    private void Remember(GameData player) =>
        (_stage, _stars, _bestStars) = (player.CurrentStage, player.MyStar, player.BestStartData ?? "");

    /// <summary>Reads the store into a fresh record and compares it with the one in memory, field by field.</summary>
    private static string? StoreDifference(GameData player)
    {
        var stored = new GameData();
        stored.LoadData_PlayerPrefs(isGoogleSave: false);
        var (inMemory, inStore) = (JsonNode.Parse(RecordJson.Write(player))!.AsObject(), JsonNode.Parse(RecordJson.Write(stored))!.AsObject());
        foreach (var (field, value) in inMemory)
        {
            if (!JsonNode.DeepEquals(value, inStore[field]) && !IsMeantToDiffer(field, player, stored))
            {
                return $"{field} is {value?.ToJsonString()} in memory and {inStore[field]?.ToJsonString()} in the store";
            }
        }

        return null;
    }

    private static bool IsMeantToDiffer(string field, GameData player, GameData stored) => field switch
    {
        // The first-launch flag is stored at once but stays set in memory for the rest of the run.
        nameof(GameData.GamePlayFirst) => true,

        // A declined rating request is remembered for this run only.
        nameof(GameData.RateRecodeChk) => player.RateRecodeChk && !stored.RateRecodeChk,

        // A cloud copy is made from the stage records, which hold no digit for the newest stage while it is unplayed.
        nameof(GameData.BestStartData) => (player.BestStartData ?? "").TrimEnd('0') == (stored.BestStartData ?? "").TrimEnd('0'),

        // A first clear stores the next stage at once; memory follows when the map walks the marker there.
        nameof(GameData.CurrentStage) => StageItemManager.Instance.IsNewStageClear && stored.CurrentStage == player.CurrentStage + 1,
        _ => false,
    };
}
