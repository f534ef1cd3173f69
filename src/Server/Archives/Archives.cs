using System.Collections.Concurrent;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Microsoft.AspNetCore.WebUtilities;
using Microsoft.Net.Http.Headers;

namespace SixHeroes.Server;

/// <summary>
/// The file server: keeps the latest cloud save of each player it knows, without looking inside, within a room on the
/// disk for all of them together. An upload goes straight to the disk, and only a few at a time, so neither memory nor
/// the disk holds more than those few besides the archives. Each has a set time to arrive once it has its turn, so
/// that slow ones cannot keep the turns from everyone else.
/// </summary>
sealed class Archives(ServerSettings settings, Database database, TimeProvider clock, ILogger logger)
{
    const int BytesInAMegabyte = 1024 * 1024;
    const int MaxUploadBytes = 8 * BytesInAMegabyte;
    const string Extension = ".zip";
    const string DraftExtension = ".tmp";
    const int BlockBytes = 64 * 1024;

    // Each one under way has a draft of up to MaxUploadBytes on the disk. Those that wait hold only what their
    // connection has read ahead, and give up well before the client's timeout of 10 s.
    const int MostUploadsAtOnce = 4;
    static readonly TimeSpan LongestWaitForTurn = TimeSpan.FromSeconds(3);

    readonly PlayerStore players = new(database);
    readonly SemaphoreSlim uploadTurns = new(MostUploadsAtOnce);
    readonly ConcurrentDictionary<PlayerKey, bool> uploading = [];
    readonly ArchiveSpace space = new(settings.ArchiveSpaceMegabytes * BytesInAMegabyte, StoredBytes(FolderOf(settings)));

    string Folder => FolderOf(settings);

    public void Map(IEndpointRouteBuilder routes)
    {
        DeleteDrafts();
        routes.MapPost("/Home/FileUpload", Guard.Around(Upload, MaxUploadBytes, logger));
        // The client asks for "/src//0/0_123.zip", and only a catch-all matches the empty segment.
        routes.MapGet("/src/{**path}", Guard.Around(Download, maxBodyBytes: 0, logger));
    }

    async Task Upload(HttpContext context)
    {
        if (!await uploadTurns.WaitAsync(LongestWaitForTurn, context.RequestAborted))
            throw new BadHttpRequestException("Too many uploads at once.", StatusCodes.Status503ServiceUnavailable);
        // Counted from the turn, which is what a slow body keeps from the others. A body that stays above the web
        // server's least rate could otherwise hold it for hours.
        using var deadline = new CancellationTokenSource(TimeSpan.FromSeconds(settings.UploadSeconds), clock);
        try
        {
            await Receive(context, deadline.Token);
        }
        catch (OperationCanceledException) when (deadline.IsCancellationRequested)
        {
            throw new BadHttpRequestException(
                $"The archive did not arrive within {settings.UploadSeconds} s.", StatusCodes.Status408RequestTimeout);
        }
        finally
        {
            uploadTurns.Release();
        }
        await context.Response.WriteAsync("OK");
    }

    /// <summary>Reads the form and keeps its archive. Reading stops at the deadline, before anything has changed.</summary>
    async Task Receive(HttpContext context, CancellationToken deadline)
    {
        if (await FirstPart(context, deadline) is not ({ } form, { } part) || OwnerOf(FileNameOf(part)) is not { } owner)
            throw new BadHttpRequestException("The form must hold one file, named area_id.zip.");
        if (database.InTransaction(() => players.Find(owner)) is null)
            throw new BadHttpRequestException("No such player.", StatusCodes.Status403Forbidden);
        if (!uploading.TryAdd(owner, true))
            throw new BadHttpRequestException("This player's archive is on its way already.", StatusCodes.Status409Conflict);
        try
        {
            await Replace(PathOf(owner), part.Body, deadline, isWhole: async length => length > 0 && await Ends(form, deadline));
        }
        finally
        {
            uploading.TryRemove(owner, out _);
        }
    }

    async Task Download(HttpContext context)
    {
        if (!settings.AllowDownload)
            throw new BadHttpRequestException("Downloads are switched off.", StatusCodes.Status403Forbidden);

        var path = Find($"{context.GetRouteValue("path")}")
            ?? throw new BadHttpRequestException("There is no such archive.", StatusCodes.Status404NotFound);

        // Sharing deletion lets an upload take the file's name while it is being read.
        await using var archive = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);
        context.Response.ContentType = "application/zip";
        context.Response.ContentLength = archive.Length;
        await archive.CopyToAsync(context.Response.Body, context.RequestAborted);
    }

    string? Find(string address) =>
        address.Split('/', StringSplitOptions.RemoveEmptyEntries) is [var area, var name]
        && OwnerOf(name) is { } owner && owner.Area == area && File.Exists(PathOf(owner))
            ? PathOf(owner)
            : null;

    /// <summary>The form's reader and its first part; null when the body is no multipart form.</summary>
    static async Task<(MultipartReader, MultipartSection)?> FirstPart(HttpContext context, CancellationToken deadline)
    {
        if (!MediaTypeHeaderValue.TryParse(context.Request.ContentType, out var type)
            || !type.MediaType.Equals("multipart/form-data", StringComparison.OrdinalIgnoreCase)
            || HeaderUtilities.RemoveQuotes(type.Boundary) is not { Length: > 0 } boundary)
            return null;

        var form = new MultipartReader(boundary.Value!, context.Request.Body);
        return await Unbroken(form.ReadNextSectionAsync(deadline)) is { } part ? (form, part) : null;
    }

    static async Task<bool> Ends(MultipartReader form, CancellationToken deadline) =>
        await Unbroken(form.ReadNextSectionAsync(deadline)) is null;

    static string FileNameOf(MultipartSection part) =>
        ContentDispositionHeaderValue.TryParse(part.ContentDisposition, out var disposition) && disposition.IsFileDisposition()
            ? HeaderUtilities.RemoveQuotes(disposition.FileName).Value ?? ""
            : "";

    /// <summary>A form that breaks off is the client's fault. A body over the limit keeps its own status.</summary>
    static async Task<T> Unbroken<T>(Task<T> reading)
    {
        try
        {
            return await reading;
        }
        catch (Exception fault) when (fault is InvalidDataException or (IOException and not BadHttpRequestException))
        {
            throw new BadHttpRequestException($"The form is broken: {fault.Message}");
        }
    }

    /// <summary>
    /// The old archive stays whole until the new one is on the disk, whole in its turn, and found to fit. The caller
    /// holds the player's upload, so nothing else changes the old one meanwhile.
    /// </summary>
    /// <param name="isWhole">Given the length written, says whether the upload is sound.</param>
    async Task Replace(string path, Stream archive, CancellationToken deadline, Func<long, Task<bool>> isWhole)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var draft = $"{path}.{Path.GetRandomFileName()}{DraftExtension}";
        try
        {
            long newBytes;
            await using (var file = OwnerOnly.Open(draft, FileMode.CreateNew))
            {
                var buffer = new byte[BlockBytes];
                while (await Unbroken(archive.ReadAsync(buffer, deadline).AsTask()) is > 0 and var length)
                    await file.WriteAsync(buffer.AsMemory(0, length));
                if (!await isWhole(file.Length))
                    throw new BadHttpRequestException("The form must hold one file, named area_id.zip.");
                file.Flush(flushToDisk: true);
                newBytes = file.Length;
            }
            var oldBytes = File.Exists(path) ? new FileInfo(path).Length : 0;
            if (!space.TryReplace(oldBytes, newBytes, () => File.Move(draft, path, overwrite: true)))
                throw new BadHttpRequestException("No room is left for this archive.", StatusCodes.Status507InsufficientStorage);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    /// <summary>Drafts of uploads that a stop broke off.</summary>
    void DeleteDrafts()
    {
        if (Directory.Exists(Folder))
            foreach (var draft in Directory.EnumerateFiles(Folder, $"*{DraftExtension}", SearchOption.AllDirectories))
                File.Delete(draft);
    }

    /// <summary>What the archives kept from earlier runs take.</summary>
    static long StoredBytes(string folder) => Directory.Exists(folder)
        ? new DirectoryInfo(folder).EnumerateFiles($"*{Extension}", SearchOption.AllDirectories).Sum(archive => archive.Length)
        : 0;

    static PlayerKey? OwnerOf(string fileName) =>
        fileName.EndsWith(Extension, StringComparison.Ordinal)
        && fileName[..^Extension.Length].Split('_') is [var area, var id] && PlayerKey.IsArea(area) && PlayerKey.IsId(id)
            ? new(area, id)
            : null;

    static string FolderOf(ServerSettings settings) => Path.Combine(settings.Folder, "archives");

    string PathOf(PlayerKey owner) => Path.Combine(Folder, owner.Area, $"{owner.Area}_{owner.Id}{Extension}");
}
