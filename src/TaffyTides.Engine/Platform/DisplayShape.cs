namespace TaffyTides.Engine;

/// <summary>The two aspects that a scene may ask for.</summary>
public enum DisplayShape
{
    /// <summary>9:16.</summary>
    Portrait,

    /// <summary>16:9.</summary>
    Wide,
}
