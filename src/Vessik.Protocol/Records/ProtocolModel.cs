namespace Vessik.Protocol;

/// <summary>Base of the server's answer records. Their field names are the JSON keys, odd spellings included.</summary>
public class ProtocolModel;

/// <summary>The envelope that every answer is read as first.</summary>
public sealed class ResponseError : ProtocolModel
{
    public ResponseErrorDetail error = new();
}

/// <summary>Code 0 is success. 401 and 9999 mean that the login is no longer valid.</summary>
public sealed class ResponseErrorDetail : ProtocolModel
{
    /// <summary>The server's disk has no room: nothing was changed, and the same request may be sent again once there is.</summary>
    public const int DiskFull = 507;

    /// <summary>The server's saved game was found damaged while it ran: nothing more can be saved until the player chooses at a new start.</summary>
    public const int SaveDamaged = 9500;

    /// <summary>
    /// The server's saved game can't be written: its files have turned read-only. Nothing was changed, and the same request
    /// may be sent again once they can be written.
    /// </summary>
    public const int SaveReadOnly = 9501;

    public int code;
    public string name = "";
    public string message = "";
}
