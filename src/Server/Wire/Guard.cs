/*
 * Wraps a request handler: sets the body limit, runs the handler, and answers a bad request with
 * the status that its exception carries, while other failures are logged and thrown on.
 */
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace SixHeroes.Server;

/// <summary>Bounds a request's body, and turns whatever goes wrong into a status code and a line in the log.</summary>
static class Guard
{
    public static RequestDelegate Around(RequestDelegate answer, long maxBodyBytes, ILogger logger) => async context =>
    {
        // Must come before the handler, since the limit can't be changed once reading of the body
        // has begun.
        context.Features.GetRequiredFeature<IHttpMaxRequestBodySizeFeature>().MaxRequestBodySize = maxBodyBytes;
        try
        {
            await answer(context);
        }
        catch (BadHttpRequestException fault)
        {
            logger.LogInformation("Rejected {Path}: {Reason}", context.Request.Path, fault.Message);
            context.Response.StatusCode = fault.StatusCode;
        }
        catch (Exception fault) when (fault is not (OperationCanceledException or ConnectionResetException))
        {
            logger.LogError(fault, "Could not answer {Path}", context.Request.Path);
            throw;
        }
    };
}
