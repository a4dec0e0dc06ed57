namespace TaffyTides.Engine;

/// <summary>The archives packed with the application.</summary>
public interface IResources
{
    /// <summary>The bytes of a resource such as "Data/Stage/12", or null when there is none.</summary>
    byte[]? Load(string path);
}
