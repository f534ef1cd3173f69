using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Routing;

namespace SixHeroes.Server;

/// <summary>The file server: keeps each player's latest cloud save, without looking inside.</summary>
sealed class Archives(ServerSettings settings, ILogger logger)
{
    const int MaxUploadBytes = 8 * 1024 * 1024;
    const string Extension = ".zip";

    // Buffered in memory, so that an upload leaves nothing in the system's temporary folder.
    static readonly FormOptions InMemory = new() { MemoryBufferThreshold = MaxUploadBytes };

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapPost("/Home/FileUpload", Guard.Around(Upload, MaxUploadBytes, logger));
        // The client asks for "/src//0/0_123.zip", and only a catch-all matches the empty segment.
        routes.MapGet("/src/{**path}", Guard.Around(Download, maxBodyBytes: 0, logger));
    }

    async Task Upload(HttpContext context)
    {
        if (await ReadFiles(context) is not [{ Length: > 0 } archive] || OwnerOf(archive.FileName) is not { } owner)
            throw new BadHttpRequestException("The form must hold one file, named area_id.zip.");

        await Replace(PathOf(owner), archive);
        await context.Response.WriteAsync("OK");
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

    static async Task<IFormFileCollection?> ReadFiles(HttpContext context)
    {
        try
        {
            return context.Request.HasFormContentType ? (await context.Request.ReadFormAsync(InMemory)).Files : null;
        }
        catch (Exception fault)
            when (fault is InvalidDataException or NotSupportedException or (IOException and not BadHttpRequestException))
        {
            return null;
        }
    }

    /// <summary>The old archive stays whole until the new one is on the disk.</summary>
    static async Task Replace(string path, IFormFile archive)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var draft = $"{path}.{Path.GetRandomFileName()}.tmp";
        try
        {
            await using (var file = File.Create(draft))
            {
                await archive.CopyToAsync(file);
                file.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    static PlayerKey? OwnerOf(string fileName) =>
        fileName.EndsWith(Extension, StringComparison.Ordinal)
        && fileName[..^Extension.Length].Split('_') is [var area, var id] && PlayerKey.IsArea(area) && PlayerKey.IsId(id)
            ? new(area, id)
            : null;

    string PathOf(PlayerKey owner) =>
        Path.Combine(settings.Folder, "archives", owner.Area, $"{owner.Area}_{owner.Id}{Extension}");
}
