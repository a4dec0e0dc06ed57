/*
 * Runs the game frame by frame and keeps the ledger in step with what the player was paid. Step
 * reads the coins and the chest before each frame and books what changed after it, then Observe
 * looks for goal, result and gift windows that have just appeared and hands them to OnStageStart,
 * OnClear and OnGift. Settle compares the ledger with the game when nothing should be outstanding.
 * Throughout, null means all is well and a string is a fault, which is passed up and ends the run.
 */
using TaffyTides.Game;

namespace TaffyTides.Dev.Campaign;

// What happens frame by frame: stages starting and cleared, gold boxes, daily rewards and chests, against the ledger.
public sealed partial class CampaignRun
{
    /// <summary>Runs frames, and follows what happens in each.</summary>
    private string? Step(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            // These are read before the step because the frame may change them: the booked chest
            // size must be the one that held when the chest was taken. A game that has not started
            // gives zeros, which are not used.
            var isStarted = Host.Find<GameManager>() is { IsStarted: true };
            var (coins, chests, chestSize) = isStarted ? (Player.MyGold, Player.MyCollectStarIndex, Game.CollectStarMax()) : default;
            var isDaily = isStarted && Windows.IsActive(WindowIds.daily_reward_window);
            _game.Step();
            _frames++;
            if (isStarted && Host.Find<GameManager>() is { IsStarted: true })
            {
                // The whole rise in coins during the frame is taken as the reward, so going from
                // 300 to 350 with the window up books 50.
                if (isDaily && Player.MyGold > coins)
                {
                    Note($"daily reward: {Player.MyGold - coins} coins");
                    _ledger.Daily(Player.MyGold - coins);
                }

                if (Player.MyCollectStarIndex == chests + 1)
                {
                    Note($"star chest of {chestSize} stars taken");
                    _ledger.Chest(chestSize);
                }
            }

            if (Observe() is { } fault)
            {
                return fault;
            }
        }

        return null;
    }

    /// <summary>
    /// PlayThrough calls this before each action. The signature joins what should change as play
    /// goes on, and any difference restarts the count. A launch that hangs is caught as well, since
    /// its signature stays "starting".
    /// </summary>
    private string? IsStuck()
    {
        var signature = Host.Find<GameManager>() is { IsStarted: true } game
            ? $"{game.GetGameState()} {string.Join(",", Windows.Stack.Select(static window => window.GetType().Name))} "
                + $"{Match.m_StageIndex} {Match.m_MatchState} {Match.GameScore} {TutorialManager.Instance.isTutorial} {ServiceLayer.CoversGame}"
            : "starting";
        if (signature != _signature)
        {
            (_signature, _signatureSince) = (signature, _frames);
        }

        // StuckFrames is 10 * 60 * 60 = 36,000 frames, ten minutes at 60 frames a second.
        return _frames - _signatureSince > StuckFrames ? $"nothing has changed for ten minutes: {signature}" : null;
    }

    /// <summary>Follows what happened in the frame just run.</summary>
    private string? Observe()
    {
        if (Host.Find<GameManager>() is not { IsStarted: true })
        {
            return null;
        }

        _seen.Add(Game.GetGameState().ToString());
        if (Windows.Stack is [.., var shown])
        {
            _seen.Add(shown.GetType().Name);
        }

        var isGoals = Windows.IsActive(WindowIds.mission_window);
        var isResult = Windows.IsActive(WindowIds.game_result_window);
        var isGift = Windows.IsActive(WindowIds.special_gift_window);
        // Each handler runs only in the frame where its window turns active. Without the _was
        // flags, an open result window would book its clear again every frame. The first fault
        // keeps the later handlers from running.
        var fault = (isGoals && !_wasGoals ? OnStageStart() : null)
            ?? (isResult && !_wasResult ? OnClear() : null)
            ?? (isGift && !_wasGift ? OnGift() : null);
        (_wasGoals, _wasResult, _wasGift) = (isGoals, isResult, isGift);
        // Forgetting a window that has gone, been covered or been hidden lets Answer act at once
        // if it shows again, without waiting out AnswerPatienceFrames.
        if (_answered is not null && (Windows.Stack.Count == 0 || Windows.Stack[^1] != _answered || !_answered.Node.ActiveSelf))
        {
            _answered = null;
        }

        // Only the first such notice is kept; OnMap ends the run once _unopened is set.
        if (Windows.Stack is [.., NoticeWindow notice] && _unopened is null
            && notice.Node.GetAllInChildren<Label>().Exists(static label => label.Text == Texts.Get(Texts.StageUnavailable)))
        {
            _unopened = Match.m_StageIndex;
            Note($"stage {_unopened} can't be opened");
        }

        return fault;
    }

    private string? OnStageStart()
    {
        var stage = Match.m_StageIndex;
        (_continuesThisAttempt, _movesThisAttempt, _isBoardSet) = (0, 0, true);
        // When the stage starting is the one whose box is pending, as in a replay, Settle is
        // skipped: it would settle the box before the map has shown it, while OnGift still expects
        // it to be due.
        if (_ledger.PendingBox?.Stage != stage && Settle() is { } fault)
        {
            return fault;
        }

        // Replays of cleared stages don't count as attempts. With MaxAttempts at 40, the 41st
        // start is the fault.
        if (stage > _ledger.Cleared)
        {
            var attempts = _attempts[stage] = _attempts.GetValueOrDefault(stage) + 1;
            if (attempts > _options.MaxAttempts)
            {
                return $"stage {stage} was not cleared in {_options.MaxAttempts} attempts";
            }
        }

        return null;
    }

    private string? OnClear()
    {
        var stage = Match.m_StageIndex;
        // Must be read before Clear books the stage, after which Cleared would include it.
        var isFirst = stage > _ledger.Cleared;
        var paid = _ledger.Clear(stage, Ledger.StarsFor(Match.GameScore, Match.m_CSD));
        // OnResult later compares this with the reward that the window shows.
        _shownReward = paid;
        Note($"stage {stage} cleared with {_ledger.BestOf(stage)} stars at best, {paid} coins");
        if (_ledger.Differences(Player).FirstOrDefault() is { } wrong)
        {
            return $"after the clear of stage {stage}: {wrong}";
        }

        if (isFirst)
        {
            // The forced collection leaves out garbage, so samples of different stages can be
            // compared.
            _memory.Add(new MemorySample(stage, GC.GetTotalMemory(forceFullCollection: true)));
            if (--_clearsUntilRestart <= 0)
            {
                _clearsUntilRestart = NextRestartGap();
                // The draw starts at 1, so None, which is 0, is not chosen. The restart itself
                // waits until play reaches the moment for its kind.
                _restartDue = (RestartKind)_dice.Range(1, 4);
            }
        }

        return null;
    }

    private string? OnGift()
    {
        var stage = Map.nowplaystage + 1;
        var gift = Windows.Stack.OfType<SpecialGiftWindow>().First();
        // With no box pending the pattern fails and the gift is a fault; otherwise both its stage
        // and its coins must match.
        if (_ledger.PendingBox is not var (boxStage, gold) || boxStage != stage || gift.Gold != gold)
        {
            return $"a gold box of {gift.Gold} coins opened after stage {stage}, where {_ledger.PendingBox} was due";
        }

        Note($"gold box of stage {stage}: {gold} coins");
        _ledger.SettleBox();
        return null;
    }

    /// <summary>At rest on the map or before a stage: what was due is paid, and the state is as the ledger says.</summary>
    private string? Settle()
    {
        _ledger.SettleBox();
        if (_ledger.Differences(Player).FirstOrDefault() is { } wrong)
        {
            return $"at rest after stage {Match.m_StageIndex}: {wrong}";
        }

        // This reads the stored value, not the live one, so a clear that was never saved shows up
        // here. The ledger's count is capped at StageCount for the comparison.
        var stored = SecurityPlayerPrefs.GetInt(PrefKeys.CurrentStage);
        if (stored != Math.Min(_ledger.Cleared, MatchDefine.StageCount))
        {
            return $"{stored} cleared stages stored, {_ledger.Cleared} cleared";
        }

        // Once the map has shown a clear, the box of every cleared stage is paid and must read as opened.
        return Map.m_StageDatas.Take(_ledger.Cleared).FirstOrDefault(static record => record is { isGoldBox: true, isGoldBoxOpen: false }) is { } closed
            ? $"the gold box of stage {closed.StageNum} is paid but not opened on the map"
            : null;
    }
}
