/*
 * Bundles the platform services that the engine works through, such as the text engine that Label
 * lays out with; each is required and init-only, so a host must supply the full set when it
 * creates the record.
 */
namespace TaffyTides.Engine;

/// <summary>Everything outside the game, handed in by the host.</summary>
public sealed record HostPlatform
{
    public required IPreferenceStore Prefs { get; init; }

    public required IResources Resources { get; init; }

    public required IFileSystem Files { get; init; }

    public required IWallClock Clock { get; init; }

    public required ITimeServer TimeServer { get; init; }

    public required IDebugLog Log { get; init; }

    public required IApplication App { get; init; }

    public required IDisplay Display { get; init; }

    public required IAudioDevice Audio { get; init; }

    public required ISpriteSource Sprites { get; init; }

    public required ITextEngine Text { get; init; }
}
