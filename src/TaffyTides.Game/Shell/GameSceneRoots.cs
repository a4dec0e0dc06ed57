namespace TaffyTides.Game;

/// <summary>The places in the game scene under which each area builds its part.</summary>
/// <param name="Managers">Seen by no camera; wakes first.</param>
/// <param name="World">The board camera's world.</param>
/// <param name="Interface">The interface camera's world, in design units.</param>
public sealed record GameSceneRoots(GameManager Game, Node Managers, Node World, Node Interface)
{
    /// <summary>Adds a component on a node of its own.</summary>
    public T AddManager<T>()
        where T : Component, new() => Managers.AddChild(typeof(T).Name).Add<T>();

    /// <summary>Adds the root of one of the three screens.</summary>
    public T AddScreen<T>(GAMESTATE state)
        where T : UI_Base, new()
    {
        var screen = Interface.AddChild(typeof(T).Name).Add(new T { m_GameState = state });
        Game.m_uiRootInfo.Add(screen);
        return screen;
    }
}
