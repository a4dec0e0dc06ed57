using TaffyTides.Game;

namespace TaffyTides.Headless;

/// <summary>Watches a game frame by frame: counts its moves, audits the board at rest, and notices when it is stuck.</summary>
internal sealed class Referee(MatchManager match)
{
    /// <summary>A flight or a reward piece may outlast its turn. What is still wrong after this long is a violation.</summary>
    public const int GraceFrames = 3 * FramesPerSecond;

    private const int FramesPerSecond = 60;
    private const int NoProgressFrames = 20 * FramesPerSecond;
    private const int UnsettledFrames = 5 * 60 * FramesPerSecond;

    private Stage? _stage;
    private int _movesLeft;
    private int _restFrames;
    private int _busyFrames;
    private int _stillFrames;
    private int _lastPicture;

    public int Moves { get; private set; }

    public List<string> Violations { get; } = [];

    public HoleWatch Holes { get; } = new();

    /// <summary>The board is at rest and has been audited.</summary>
    public bool MayMove { get; private set; }

    private bool IsAtRest => match is { m_MatchState: MatchState.Playing, m_StepType: StepType.Wait, isSwitching: false };

    public void Note(IEnumerable<string> violations) => Violations.AddRange([.. violations.Except(Violations)]);

    /// <returns>Why the game is stuck, if it is.</returns>
    public string? Watch()
    {
        CountMoves();
        AuditAtRest();

        var awaitsPlayer = IsAtRest || WindowManager.Instance.Stack.Count > 0;
        _busyFrames = awaitsPlayer ? 0 : _busyFrames + 1;
        if (++_stillFrames % FramesPerSecond == 0 && Picture() is var picture && picture != _lastPicture)
        {
            (_lastPicture, _stillFrames) = (picture, 0);
        }

        var reason = _busyFrames > UnsettledFrames ? "a move has not settled"
            : Math.Min(_stillFrames, _busyFrames) > NoProgressFrames ? "no progress"
            : _stillFrames > UnsettledFrames ? "the player's input has no effect"
            : null;
        return reason is null ? null : $"{reason} in state {match.m_MatchState}, step {match.m_StepType}";
    }

    private void CountMoves()
    {
        // A replay loads the record afresh.
        Moves = match.m_CSD == _stage ? Moves + Math.Max(_movesLeft - match.m_CSD.limit_Move, 0) : 0;
        (_stage, _movesLeft) = (match.m_CSD, match.m_CSD.limit_Move);
    }

    private void AuditAtRest()
    {
        if (!IsAtRest)
        {
            (MayMove, _restFrames) = (false, 0);
        }
        else if (!MayMove && _restFrames++ % (FramesPerSecond / 4) == 0)
        {
            var violations = Audit.Violations(final: false);
            MayMove = violations.Count == 0 || _restFrames > GraceFrames;
            Note(MayMove ? violations : []);
            if (MayMove)
            {
                Holes.Look(match);
            }
        }
    }

    /// <summary>A number that changes when anything on the board does.</summary>
    private int Picture()
    {
        var picture = match.GameScore * 31 + _movesLeft * 7 + (int)match.m_MatchState;
        foreach (var board in match.m_ListBoard)
        {
            picture = picture * 31 + (board.m_item is { } item ? (int)item.m_ItemType * 8 + (int)item.m_Color : -1);
        }

        return picture;
    }
}
