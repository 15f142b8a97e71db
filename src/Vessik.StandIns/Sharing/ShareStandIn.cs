namespace Vessik.StandIns;

/// <summary>Shows what would be shared, copies the text and keeps the picture in the data folder.</summary>
public sealed class ShareStandIn(DataFolder folder, IDevice device) : IShareSheet
{
    public const string FolderName = "shared";

    public void Share(string subject, string text, string? filePath = null)
    {
        device.CopyText($"{subject}\n{text}".Trim());
        ShareSheet.Open(subject, text, filePath == null ? null : Keep(filePath));
    }

    private Sprite? Keep(string filePath)
    {
        var (name, bytes) = (Path.GetFileName(filePath), File.ReadAllBytes(filePath));
        AtomicFile.Write(folder.PathOf(FolderName, name), bytes);
        return ImageCodec.TryDecode(name, bytes, out var picture) ? picture : null;
    }
}
