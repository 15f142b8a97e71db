namespace Vessik.Game;

/// <summary>The system's way of handing something to another application.</summary>
public interface IShareSheet
{
    void Share(string subject, string text, string? filePath = null);
}
