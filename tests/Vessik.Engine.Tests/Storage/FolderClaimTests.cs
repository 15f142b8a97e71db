/*
 * Checks that one holder at a time can claim a folder. A second try gives null, even after the
 * lock file was deleted under the first holder, and disposing of the claim frees the folder for
 * the next.
 */
namespace Vessik.Engine.Tests;

public sealed class FolderClaimTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("vessik-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void ASecondCopyIsKeptOutEvenWhenTheLockFileIsDeleted()
    {
        var first = FolderClaim.TryTake(_folder);
        Assert.NotNull(first);
        Assert.Null(FolderClaim.TryTake(_folder));

        // The claim must rest on more than the presence of this file.
        File.Delete(Path.Combine(_folder, FolderClaim.FileName));
        Assert.Null(FolderClaim.TryTake(_folder));

        first.Dispose();
        using var next = FolderClaim.TryTake(_folder);
        Assert.NotNull(next);
    }
}
