using Microsoft.AspNetCore.Http;

namespace Vessik.Backend;

/// <summary>Takes a request off the wire, hands it to the service that owns its path and writes the reply.</summary>
internal sealed class Dispatcher(BackendOptions options, DesignTables tables, AccountStore store)
{
    private readonly SideServices _sideServices = new(options, tables);
    private readonly GameService _game = new(options, tables, store);
    private readonly CallerGate _gate = new(options.LaunchSecret);

    public async Task Handle(HttpContext context)
    {
        if (_gate.Refusal(context.Request) is { } refusal)
        {
            await refusal.Send(context.Response);
            return;
        }

        Request request;
        try
        {
            request = await Request.Read(context);
        }
        catch (BadHttpRequestException error)
        {
            await Reply.Error(error.StatusCode, "The request body cannot be read.").Send(context.Response);
            return;
        }

        Fault fault = options.Traffic?.Receive(request) ?? Fault.None;
        if (fault.Wait is not null)
        {
            await fault.Wait(context.RequestAborted);
        }
        Reply? reply = fault.ErrorCode != 0 ? Reply.Error(fault.ErrorCode, "Refused.") : fault.IsRefused ? null : Answer(request);
        await (reply is null || fault.LosesAnswer ? BreakOff(context.Response) : reply.Send(context.Response));
    }

    private Reply Answer(Request request)
    {
        try
        {
            return _sideServices.Answer(request) ?? _game.Answer(request);
        }
        catch (RequestException error)
        {
            return Reply.Error(error.Code, error.Message);
        }
        catch (Exception error) when (DiskFullException.Explains(error, options.DataFolder))
        {
            // The transaction was rolled back, so the game's retry of the same request finds everything as it was.
            options.OnNotice?.Invoke($"A request was refused because the disk is full: {error.Message}");
            return Reply.Error(ResponseErrorDetail.DiskFull, "The disk is full.");
        }
        catch (Exception error) when (store.IsWriteBlockedBy(error))
        {
            // Rolled back as on a full disk: once the files can be written again, the retry finds everything as it was.
            options.OnNotice?.Invoke($"A request was refused because the account database can't be written: {error.Message}");
            return Reply.Error(ResponseErrorDetail.SaveReadOnly, "The saved game can't be written.");
        }
        catch (Exception error) when (store.IsDamagedBy(error))
        {
            options.OnNotice?.Invoke($"A request was refused because the account database is damaged: {error.Message}");
            return Reply.Error(ResponseErrorDetail.SaveDamaged, "The saved game is damaged.");
        }
        catch (Exception error)
        {
            options.OnError?.Invoke(error);
            return Reply.Error(StatusCodes.Status500InternalServerError, "The server failed.");
        }
    }

    // Promises a body and sends none. A bare reset would not do: HTTP clients quietly send such a request again.
    private static Task BreakOff(HttpResponse response)
    {
        response.ContentLength = 1;
        return response.Body.FlushAsync();
    }
}
