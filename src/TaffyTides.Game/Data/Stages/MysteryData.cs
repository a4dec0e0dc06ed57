using System.Text.Json.Serialization;

namespace TaffyTides.Game;

/// <summary>The weights of what a mystery piece turns into, one row for each <see cref="MysterySettingType"/>.</summary>
public sealed class MysteryData
{
    public const int Rows = 10;
    public const int Columns = (int)MysteryItemType.Last;

    public List<int[]> List_Prob = [.. Enumerable.Range(0, Rows).Select(_ => new int[Columns])];

    [JsonIgnore]
    public int[] total = [];

    [JsonIgnore]
    public int[] totalonlyItem = [];

    /// <summary>Whether an outcome lays no layer, so that it can stand on a conveyer belt.</summary>
    public static bool IsPieceOnly(int column) => (MysteryItemType)column is (>= MysteryItemType.Normal and <= MysteryItemType.Rainbow)
        or MysteryItemType.JellyBear or MysteryItemType.Spiral or MysteryItemType.TimeBomb or MysteryItemType.Chameleon;

    public void InitTotal()
    {
        total = [.. List_Prob.Select(row => row.Sum())];
        totalonlyItem = [.. List_Prob.Select(row => row.Where((_, column) => IsPieceOnly(column)).Sum())];
    }
}
