namespace TaffyTides.Engine;

/// <summary>The platform's debug log.</summary>
public interface IDebugLog
{
    void Info(string message);

    void Warning(string message);

    void Error(string message);
}
