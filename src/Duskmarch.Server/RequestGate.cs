/*
 * Wraps each request's outcome in an envelope. Handle reads the form, checks the application,
 * catches up the seasons and only then runs the handler; Answer writes the result as JSON. It sets
 * no HTTP status, so the outcome is to be read from the envelope.
 */
using Duskmarch.Server.Seasons;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;

namespace Duskmarch.Server;

/// <summary>What all requests share: the form, the application's key, overdue seasons, and an envelope come what may.</summary>
internal sealed class RequestGate(ServerOptions options, SeasonKeeper seasons, ILogger log)
{
    public async Task Answer(HttpContext http, string path, Handler handler)
    {
        var body = Envelope.ToJson(await Handle(http.Request, path, handler));
        http.Response.ContentType = "application/json; charset=utf-8";
        http.Response.ContentLength = body.Length;
        await http.Response.Body.WriteAsync(body);
    }

    private async Task<Envelope> Handle(HttpRequest request, string path, Handler handler)
    {
        try
        {
            var form = await Form.Read(request);
            if (form.Optional("app_id") != options.AppId || form.Optional("app_key") != options.AppKey)
                throw new Refusal(Status.Refused, "Unknown application");
            // Has to come before the handler: a score posted after a season's end then finds the
            // old board paid and cleared, and counts for the new season.
            await seasons.CatchUp();
            return new Envelope(path, Status.Success, await handler(form), "Success");
        }
        catch (Refusal refusal)
        {
            var data = refusal.Field is { } field ? new { field } : null;
            return new Envelope(path, refusal.Status, data, refusal.Message);
        }
        catch (Exception error)
        {
            // The details go to the log alone; the caller is told no more than "System error".
            log.LogError(error, "The request {Path} failed", path);
            return new Envelope(path, Status.SystemError, null, "System error");
        }
    }
}
