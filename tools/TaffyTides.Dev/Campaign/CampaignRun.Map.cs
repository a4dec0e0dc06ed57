/*
 * Checks the world map after play has ended without a fault. CheckMap waits for the map to rest,
 * drags it to one end and then the other, compares the stage buttons there with the ledger, and
 * finally compares the player's data with it. Problems are gathered as text, and Play reports the
 * first as the run's fault. The frames here go straight to the game, so they are neither added to
 * _frames nor followed by Observe.
 */
using TaffyTides.Game;

namespace TaffyTides.Dev.Campaign;

// The map at the end of the run: it opens, scrolls from end to end by the pointer, and shows what was cleared.
public sealed partial class CampaignRun
{
    /// <summary>
    /// A bound, not a target: the loop leaves as soon as a drag moves the list by less than 1. At
    /// 500 pixels a drag, the finger travels at most 100,000 pixels each way.
    /// </summary>
    private const int DragsToAnEnd = 200;
    private const float DragLength = 500;

    private static bool IsMapAtRest => Game.GetGameState() == GAMESTATE.WorldMap && Game.IsTouch && Windows.Stack.Count == 0
        && !ServiceLayer.CoversGame && !MenuManager.Instance.isOpen;

    private List<string> CheckMap()
    {
        _game.RunUntil(() => IsMapAtRest, seconds: 30);
        List<string> problems = [];
        var scroll = Map.m_ScrollView;
        foreach (var direction in (ReadOnlySpan<int>)[1, -1])
        {
            for (var drag = 0; drag < DragsToAnEnd; drag++)
            {
                var before = scroll.Offset;
                DragList(direction * DragLength);
                if (Math.Abs(scroll.Offset - before) < 1)
                {
                    break;
                }
            }

            var end = scroll.Offset;
            // Either limit is accepted, so the check does not depend on which drag direction leads
            // to which end.
            var isEnd = Math.Abs(end - scroll.Limits.Min) < 1 || Math.Abs(end - scroll.Limits.Max) < 1;
            var shows = Map.FindStageToStageIndex(1) is not null ? "first" : Map.FindStageToStageIndex(Map.LastStage) is not null ? "last" : null;
            Note($"map dragged to offset {end:F0} of {scroll.Limits.Min:F0} to {scroll.Limits.Max:F0}, showing the {shows ?? "no end"} stage");
            if (!isEnd || shows is null)
            {
                problems.Add($"the map stopped at {end:F0} of {scroll.Limits.Min:F0} to {scroll.Limits.Max:F0}, showing neither the first nor the last stage");
            }

            if (shows == "last" && _ledger.Cleared >= Map.LastStage && Map.FindStageToStageIndex(Map.LastStage) is null)
            {
                problems.Add("the last stage is not on the map at its end");
            }

            // Only cleared stages that have a button at this end can be compared; the rest are
            // left out.
            var shown = Enumerable.Range(1, _ledger.Cleared).Where(static stage => Map.FindStageToStageIndex(stage) is not null).ToList();
            problems.AddRange(shown.SelectMany(ShowsCleared));
        }

        // The finished look is asked for only when the ledger has every stage of the map cleared;
        // a shorter campaign skips it.
        if (_ledger.Cleared >= Map.LastStage)
        {
            if (Map.m_stageText.Text != Texts.Format(362, Map.LastStage) || !Map.isLastStage || Map.m_MyCharacter.ActiveSelf)
            {
                problems.Add($"after every stage the map reads \"{Map.m_stageText.Text}\", last stage {Map.isLastStage}, marker shown {Map.m_MyCharacter.ActiveSelf}");
            }
        }

        problems.AddRange(_ledger.RecordDifferences(Player));
        problems.AddRange(_ledger.Differences(Player));
        return problems;
    }

    private IEnumerable<string> ShowsCleared(int stage)
    {
        // A stage without a button, or whose button has no record, yields no problem.
        if (Map.FindStageToStageIndex(stage) is not { StageData: { } record } button)
        {
            yield break;
        }

        var stars = button.m_Stars.Count(static star => star.ActiveInHierarchy);
        if (!record.StageOpne || button.m_Cover.ActiveSelf || stars != _ledger.BestOf(stage))
        {
            yield return $"stage {stage} shows {stars} stars, open {record.StageOpne}, covered {button.m_Cover.ActiveSelf}; its best is {_ledger.BestOf(stage)}";
        }

        // The pattern needs an image named gold_box to be found, so a button without one passes.
        if (record.isGoldBox && button.Node.GetAllInChildren<Image>().Find(static image => image.Node.Name == "gold_box") is { SpriteName: not "gold_box_open" } box)
        {
            yield return $"stage {stage} shows its paid gold box as {box.SpriteName}";
        }
    }

    /// <summary>Drags the list by the pointer, a finger's stroke at a time, and lets it come to rest.</summary>
    private void DragList(float pixels)
    {
        // The stroke is centred on the screen: with a height of 1280, a drag of 500 runs from 390
        // to 890, and one of -500 from 890 to 390.
        var from = new Vector2(Host.Display.Width / 2f, Host.Display.Height / 2f - pixels / 2);
        var to = from + new Vector2(0, pixels);
        Input.PointerDown(from);
        _game.Step();
        // Each move gets a frame of its own, so 500 pixels arrive as five moves of 100 instead of
        // one jump.
        for (var step = 1; step <= 5; step++)
        {
            Input.PointerMove(Vector2.Lerp(from, to, step / 5f));
            _game.Step();
        }

        Input.PointerUp(to);
        // CheckMap compares offsets between drags, so the list must have stopped moving before it
        // reads the next one.
        _game.Run(1.5f);
    }
}
