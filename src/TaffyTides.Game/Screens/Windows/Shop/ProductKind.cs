namespace TaffyTides.Game;

/// <summary>What a row of the shop table hands over.</summary>
public enum ProductKind
{
    none = 0,
    gold_1 = 1,
    gold_2 = 2,
    gold_3 = 3,
    gold_4 = 4,
    gold_5 = 5,
    gold_6 = 6,
    free_ads = 100,
    bank = 200,
    package2 = 300,
    package = 301,
    package3 = 302,
}
