/*
 * Holds a finished response in memory until Send writes it out. The factory methods encode text as
 * UTF-8 and set the matching content type, and Error builds on JsonText and then replaces the
 * status.
 */
using System.Text;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.WebUtilities;

namespace Vessik.Backend;

internal sealed record Reply(byte[] Content, string ContentType, int Status = StatusCodes.Status200OK)
{
    public static Reply JsonText(string text) => new(Encoding.UTF8.GetBytes(text), "application/json; charset=utf-8");

    public static Reply Html(string text) => new(Encoding.UTF8.GetBytes(text), "text/html; charset=utf-8");

    /// <summary>The error envelope. The game reads only its code; the HTTP status is for everyone else.</summary>
    public static Reply Error(int code, string message)
    {
        // A code in the HTTP range is its own status, so 404 stays 404, while a game code such as
        // 9999 falls through to 401.
        int status = code switch
        {
            >= 400 and < 600 => code,
            ResponseErrorDetail.SaveDamaged => StatusCodes.Status500InternalServerError,
            ResponseErrorDetail.SaveReadOnly => StatusCodes.Status503ServiceUnavailable,
            _ => StatusCodes.Status401Unauthorized,
        };
        var envelope = new ResponseError { error = { code = code, name = ReasonPhrases.GetReasonPhrase(status), message = message } };
        return JsonText(Json.Write(envelope)) with { Status = status };
    }

    public Task Send(HttpResponse response)
    {
        // Status and headers must precede the write, which starts the response. The length counts
        // bytes, not characters.
        response.StatusCode = Status;
        response.ContentType = ContentType;
        response.ContentLength = Content.Length;
        return response.Body.WriteAsync(Content).AsTask();
    }
}
