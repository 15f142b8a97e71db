namespace Vessik.StandIns;

/// <summary>Shows what would be shared, copies the text and keeps the picture in the data folder.</summary>
public sealed class ShareStandIn(DataFolder folder, IDevice device) : IShareSheet
{
    public const string FolderName = "shared";

    public void Share(string subject, string text, string? filePath = null)
    {
        device.CopyText($"{subject}\n{text}".Trim());
        string? kept = null;
        if (filePath != null)
        {
            kept = folder.PathOf(FolderName, Path.GetFileName(filePath));
            AtomicFile.Write(kept, File.ReadAllBytes(filePath));
        }
        ShareSheet.Open(subject, text, kept);
    }
}
