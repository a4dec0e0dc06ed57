namespace TaffyTides.Game;

/// <summary>What a continue gives: more with each fail of an attempt, for lack of moves or to a time bomb.</summary>
public enum GameContinueType
{
    MovePlus,
    MovePlus_Item1,
    MovePlus_Item2,
    Bomb_MovePlus,
    Bomb_MovePlus_Item1,
    Bomb_MovePlus_Item2,
}
