using System.Net;
using System.Text.Json;

namespace Vessik.Game;

/// <summary>Fetches the design document once for each design version and keeps it in the preferences.</summary>
public sealed class DataDownloader : ComponentSingleton<DataDownloader>
{
    private const string LastNameKey = "LastSpecDataName";

    /// <summary>
    /// Completes, inside this call if the document is cached, once <paramref name="implementation"/> holds good tables. A failed
    /// download shows the network overlay, whose retry repeats it.
    /// </summary>
    public void BeginDownloadSpecData(SpecData implementation, RequestCallback callback)
    {
        var version = GameClientInfo.Instance.SpecVersion;
        var fileName = FileNameOf(version);
        if (Prefs.HasKey(fileName) && TryLoad(implementation, version, Prefs.GetString(fileName, "")))
        {
            callback(true);
            return;
        }

        Prefs.DeleteKey(fileName);
        Prefs.DeleteKey(FileNameOf(version - 1));
        var request = BuiltInBackend.Signed(HttpRequest.Get(GameServerInfo.Instance.GetCDNAddress() + fileName));
        Http.Send(request, response =>
        {
            if (!HasDocument(request, response) || !TryLoad(implementation, version, response.Text))
            {
                GameServerConnector.Instance.ReportFailure(() => BeginDownloadSpecData(implementation, callback));
                return;
            }
            Prefs.SetString(LastNameKey, fileName);
            Prefs.SetString(fileName, response.Text);
            Prefs.Save();
            callback(true);
        });
    }

    private static string FileNameOf(int version) => $"{GameServerInfo.Instance.GetProjectID()}-spec-{version}.json";

    private static bool HasDocument(HttpRequest request, HttpResponse response)
    {
        if (!response.IsSuccess)
        {
            Log.Error("Download error.");
            Log.Error(response.Failure ?? ((HttpStatusCode)response.Status).ToString());
            return false;
        }
        if (response.Bytes.Length == 0)
        {
            Log.Error("Download data is empty.");
            Log.Error(request.ToString());
            return false;
        }
        return true;
    }

    private static bool TryLoad(SpecData implementation, int version, string text)
    {
        try
        {
            // Any JSON object reads as a document of empty tables, so look for the one row that every document has.
            implementation.SetData(version, text);
            if (VessikSpecData.Instance.GameBalance.Count > 0)
                return true;
            Log.Error("The design document holds no tables.");
        }
        catch (JsonException error)
        {
            Log.Error($"The design document cannot be read: {error.Message}");
        }
        return false;
    }
}
