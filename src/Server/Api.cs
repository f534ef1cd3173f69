/*
 * Sets up the services and gives each game operation a POST route; all of them share one database
 * and one body limit. A request passes through Guard to Answer, which opens the enciphered body,
 * lets Run carry out the operation in a transaction, and seals what comes back. A RefusalException
 * becomes an ordinary enciphered reply with isSuccess false, while other exceptions travel on to
 * Guard.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace SixHeroes.Server;

/// <summary>The enciphered operations: which there are, and the road from a request's body to its reply.</summary>
sealed class Api(ServerSettings settings, Database database, TimeProvider clock, ILogger logger)
{
    // The largest real request, a lineup of four, is under 16 KB.
    const int MaxBodyBytes = 128 * 1024;

    readonly Envelope envelope = new(settings.TextKey);

    /// <summary>Gives the keys of a successful reply, or throws <see cref="RefusalException"/>.</summary>
    delegate JsonObject Operation(Fields request, DateTimeOffset now);

    public void Map(IEndpointRouteBuilder routes)
    {
        // Accounts and Arena take the same Claims, and both rest on this one PlayerStore.
        var players = new PlayerStore(database);
        var standings = new Standings(database);
        var claims = new Claims(players);
        var accounts = new Accounts(settings, players, claims);
        var arena = new Arena(settings, accounts, players, standings, claims);
        var boards = new Boards(accounts, standings);

        Post("/Qel/AddUser", accounts.Register);
        Post("/Qel/NewNotice", accounts.DailyNotice);
        Post("/Qel/RewardWeek", accounts.SignIn);
        Post("/Qel/ReName", accounts.Rename);
        Post("/Qel/GetRawByNo", accounts.RedeemCode);
        Post("/Qel/GetRawByCode", accounts.RedeemCode);
        Post("/Qel/FreeChest", accounts.AllowFreeChest);
        Post("/Qel/UpdateLoadDone", accounts.NoteRestore);
        Post("/Qel/SaveUser", arena.StoreSnapshot);
        Post("/Qel/GetPKMsg", Arena.DescribeSeason);
        Post("/Qel/GetSortRank10", arena.Opponents);
        Post("/Qel/GetRolesByUser", arena.OpponentTeam);
        Post("/Qel/UploadPKMsg", arena.StoreScore);
        Post("/Qel/GetPKRankRaw", arena.ClaimSeasonReward);
        Post("/Qel/GetMyPKRank", boards.OwnArenaRank);
        Post("/Qel/GetPKRank", boards.ArenaBoard);
        Post("/Qel/GetSkyRank", boards.SkyBoard);

        void Post(string path, Operation operation) =>
            routes.MapPost(path, Guard.Around(context => Answer(context, operation), MaxBodyBytes, logger));
    }

    async Task Answer(HttpContext context, Operation operation)
    {
        using var body = new StreamReader(context.Request.Body);
        // A body that can't be opened is thrown from outside Run, so it ends as a failed HTTP
        // request and not as an enciphered refusal.
        var request = envelope.Open(await body.ReadToEndAsync(context.RequestAborted))
            ?? throw new BadHttpRequestException("The body is not a JSON object enciphered under this server's TextKey.");
        var reply = Run(operation, request, context.Request.Path);
        context.Response.ContentType = "text/plain; charset=utf-8";
        await context.Response.WriteAsync(envelope.Seal(reply), context.RequestAborted);
    }

    JsonObject Run(Operation operation, Fields request, string path)
    {
        try
        {
            // The refusal is caught outside InTransaction, which therefore sees the operation
            // fail. The operation gets a single reading of the clock, so its day and season can't
            // disagree halfway.
            var reply = database.InTransaction(() => operation(request, clock.GetLocalNow()));
            // Insert throws on a key already present, so no operation may set isSuccess itself. An
            // empty reply, as from StoreScore, goes out as isSuccess alone.
            reply.Insert(0, "isSuccess", true);
            return reply;
        }
        catch (RefusalException refusal)
        {
            logger.LogInformation("Refused {Path}: {Reason}", path, refusal.Message);
            return new() { ["isSuccess"] = false, ["message"] = refusal.Message };
        }
    }
}
