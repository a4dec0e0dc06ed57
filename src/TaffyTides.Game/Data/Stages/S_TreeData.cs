using System.Text.Json.Serialization;

namespace TaffyTides.Game;

/// <summary>The weights of what a special tree gives, one row for each <see cref="S_TreeSettingType"/>.</summary>
public sealed class S_TreeData
{
    public const int Rows = 5;
    public const int Columns = 15;

    public List<int[]> List_Prob = [.. Enumerable.Range(0, Rows).Select(_ => new int[Columns])];

    [JsonIgnore]
    public int[] total = [];

    public void InitTotal() => total = [.. List_Prob.Select(row => row.Sum())];
}
