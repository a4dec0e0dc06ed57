/*
 * Gives engine tests a headless game, a Root node with a camera, and a list for recording calls.
 * Recorder writes each lifecycle call into that list, and Idle does nothing but own routines and
 * delayed calls.
 */
using TaffyTides.Headless;

namespace TaffyTides.Engine.Tests;

/// <summary>An empty scene whose world units are pixels, with the origin in the middle of the display.</summary>
public abstract class EngineTest
{
    /// <summary>
    /// Property initializers run before this body, so the game already exists when Host is used.
    /// </summary>
    protected EngineTest()
    {
        Root = Host.Scenes.Root.AddChild("Test");
        // Size is half the visible height, which makes one unit one pixel.
        Root.Camera = new Camera { Size = Host.Display.Height / 2f };
    }

    protected HeadlessGame Game { get; } = new();

    protected Node Root { get; }

    protected List<string> Calls { get; } = [];

    protected InputRouter Pointer => Game.Runtime.Input;

    /// <summary>
    /// Turns a world position into the screen point that the pointer methods take.
    /// </summary>
    protected Vector2 At(float x, float y) => Root.Camera!.WorldToScreen(new Vector3(x, y, 0));

    protected sealed class Recorder(string name, List<string> calls) : Component
    {
        protected override void Awake() => calls.Add($"{name} awake");

        protected override void OnEnable() => calls.Add($"{name} enable");

        protected override void Start() => calls.Add($"{name} start");

        protected override void Update() => calls.Add($"{name} update");

        protected override void LateUpdate() => calls.Add($"{name} late");

        protected override void OnDisable() => calls.Add($"{name} disable");

        protected override void OnDestroy() => calls.Add($"{name} destroy");
    }

    protected sealed class Idle : Component;
}
