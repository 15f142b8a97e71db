using System.Text;
using System.Text.Json;
using Vessik.Backend;
using static Vessik.Game.Tests.Online;

namespace Vessik.Game.Tests;

/// <summary>The device id opens the guest account, so it is kept once, in a file that only the user can read.</summary>
public sealed class DeviceIdTests
{
    private const string StoredDeviceKey = "DEVICEID_KEY_";

    [Fact]
    public void TheIdIsStoredOnceAndKeptOutOfTheLogAndTheAnalytics()
    {
        var logged = new StringBuilder();
        void Listen(LogLevel level, string message)
        {
            lock (logged)
                logged.AppendLine(message);
        }
        Log.Written += Listen;
        try
        {
            using var game = Scenario.AtIntro().UntilSignedIn().UntilOffer().PickCard().UntilWave();
            game.Restart().UntilSignedIn();
            var id = GameClientInfo.Instance.GetDeviceID();

            string[] holders = [.. Directory.GetFiles(game.Folder, "*", SearchOption.AllDirectories)
                .Where(file => Encoding.UTF8.GetString(ReadWhileRunning(file)).Contains(id)).Select(Path.GetFileName)!];
            Assert.Equal(["device-id"], holders);
            Assert.Contains(GameClientInfo.Instance.GetDeviceTag(), File.ReadAllText(Path.Combine(game.Folder, "analytics.jsonl")));
            Assert.DoesNotContain(id, logged.ToString());
            if (!OperatingSystem.IsWindows())
            {
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(game.Folder));
                foreach (var file in Directory.GetFiles(game.Folder))
                    Assert.Equal((file, UnixFileMode.None), (file, File.GetUnixFileMode(file) & ~UnixFileMode.UserRead & ~UnixFileMode.UserWrite));
            }
        }
        finally
        {
            Log.Written -= Listen;
        }
    }

    [Fact]
    public void AnEarlierVersionsCopyOfTheIdStillFindsTheAccountAndIsReplacedByATag()
    {
        string? earlierId = null;
        using var game = Start(beforeLaunch: _ =>
        {
            // Earlier versions kept the id itself in the preferences, and so could find the account after the id had changed.
            if (earlierId != null)
                PlayerPrefEx.setString(StoredDeviceKey, earlierId);
        });
        var uid = User.UID;
        earlierId = GameClientInfo.Instance.GetDeviceID();
        File.WriteAllText(Path.Combine(game.Folder, "device-id"), "an id of the new device");

        game.Restart().UntilOnline();
        earlierId = null;
        Assert.Equal((uid, "an id of the new device"), (User.UID, GameClientInfo.Instance.GetDeviceID()));
        Assert.Equal(DeviceTag.ForSignIn("an id of the new device"), PlayerPrefEx.getString(StoredDeviceKey));
        game.Restart().UntilOnline();
        Assert.Equal(uid, User.UID);
    }

    /// <summary>
    /// The login after a change of device sends the new id as "device_id" and, right after it, the earlier device as
    /// "device_id_before": the tag kept of it, which the server leads to the guest account of that device.
    /// </summary>
    [Fact]
    public void ANewDeviceIdNamesTheEarlierDeviceAndKeepsTheAccount()
    {
        using var game = Start();
        var (uid, earlier) = (User.UID, PlayerPrefEx.getString(StoredDeviceKey));
        Assert.True(DeviceTag.IsTag(earlier));
        File.WriteAllText(Path.Combine(game.Folder, "device-id"), "an id of the new device");

        game.Requests.Clear();
        game.Restart().UntilOnline();
        var login = game.Requests.Last("auth/login");
        Assert.Equal(["device_id", "device_id_before"], Members(login).SkipWhile(member => member != "device_id").Take(2));
        Assert.Equal(("an id of the new device", earlier), (login.Text("device_id"), login.Text("device_id_before")));
        Assert.Equal(uid, User.UID);

        // The new device is now the one that the game started on.
        game.Requests.Clear();
        game.Restart().UntilOnline();
        Assert.False(game.Requests.Last("auth/login").Has("device_id_before"));
        Assert.Equal(uid, User.UID);

        static IEnumerable<string> Members(ReceivedRequest request) =>
            JsonDocument.Parse(request.Body).RootElement.EnumerateObject().Select(member => member.Name);
    }

    /// <summary>
    /// Reads a file of the running game's folder: a save that is being replaced may vanish between the listing and the read,
    /// or be held for a moment by its writer.
    /// </summary>
    private static byte[] ReadWhileRunning(string file)
    {
        for (var attempt = 0; ; attempt++)
        {
            try
            {
                return File.ReadAllBytes(file);
            }
            catch (FileNotFoundException)
            {
                return [];
            }
            catch (IOException) when (attempt < 20)
            {
                Thread.Sleep(25);
            }
        }
    }
}
