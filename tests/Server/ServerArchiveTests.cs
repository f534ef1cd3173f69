/*
 * Tests over HTTP how the server takes in, stores and serves players' archives, by status codes,
 * served bytes and the files in its data folder. Upload sends an archive in one go, while Hold
 * uses HeldContent to keep one open until LetGo, so that a test can act in the middle of it. An
 * upload under way shows as a draft, a file ending in .tmp, and Hold waits for that sign. Limits
 * come from Options and take effect on Restart. The time an upload may take follows the rig's
 * Clock, but the wait for a free turn runs in real time.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Http.Headers;
using System.Runtime.Versioning;

namespace SixHeroes.Tests;

public sealed class ServerArchiveTests : ServerRig
{
    // What a held upload sends before it waits: at the least rate that the server lets a body arrive, minutes of it.
    const int HeldBytes = 100_000;

    /// <summary>
    /// Makes player 123 of area 0 known to the server, which refuses archives from strangers. Tests
    /// that use further players must ask NewNotice for them.
    /// </summary>
    public ServerArchiveTests() => Joined = async () => await Ask("NewNotice", Identity("123"));

    [Fact]
    public async Task Only_a_player_the_server_knows_can_keep_an_archive()
    {
        // A name is made of area and player: here an unknown player in area 0, then a known number
        // in the wrong area.
        var stranger = await Upload("0_124.zip", [1]);
        var otherArea = await Upload("1_123.zip", [1]);

        Assert.Equal((HttpStatusCode.Forbidden, HttpStatusCode.Forbidden), (stranger.StatusCode, otherArea.StatusCode));
        Assert.Empty(StoredFiles());
    }

    [Fact]
    public async Task The_latest_archive_is_served_whole_however_uploads_overlap()
    {
        // Six archives of 100,000 to 600,000 bytes, each filled with its own byte value, so a
        // mixed or shortened one would equal none of them.
        var archives = Enumerable.Range(1, 6).Select(fill => Enumerable.Repeat((byte)fill, 100_000 * fill).ToArray()).ToList();
        // The replies are not checked, because a player's overlapping uploads may be refused; what
        // counts is that one archive survives whole.
        await Task.WhenAll(archives.Select(archive => Upload("0_123.zip", archive)));
        var survivor = await Http.GetByteArrayAsync($"{Running.FileUrl}/src//0/0_123.zip");
        Assert.Contains(archives, archive => archive.SequenceEqual(survivor));

        Assert.Equal("OK", await (await Upload("0_123.zip", [7, 8])).Content.ReadAsStringAsync());
        // What an upload that a stop broke off leaves behind.
        File.WriteAllBytes(Path.Combine(Options.Folder, "archives", "0", "0_123.zip.cut.tmp"), [9]);
        await Restart();

        Assert.Equal([7, 8], await Http.GetByteArrayAsync($"{Running.FileUrl}/src//0/0_123.zip"));
        // The restart has cleared away the leftover draft and kept the finished archive.
        Assert.Equal(["0_123.zip"], StoredFiles());
    }

    /// <summary>
    /// The first three names would lead out of the folder or are no plain area and player; the
    /// others lack a player, have the wrong ending, or come with a body that is empty or too large.
    /// </summary>
    [Theory]
    [InlineData("../0_123.zip", 1, HttpStatusCode.BadRequest)]
    [InlineData("0_../../123.zip", 1, HttpStatusCode.BadRequest)]
    [InlineData(".._123.zip", 1, HttpStatusCode.BadRequest)]
    [InlineData("0_.zip", 1, HttpStatusCode.BadRequest)]
    [InlineData("0_123.exe", 1, HttpStatusCode.BadRequest)]
    [InlineData("0_123.zip", 0, HttpStatusCode.BadRequest)]
    [InlineData("0_123.zip", 9_000_000, HttpStatusCode.RequestEntityTooLarge)]
    public async Task A_bad_upload_stores_nothing(string name, int size, HttpStatusCode status)
    {
        Assert.Equal(status, (await Upload(name, new byte[size])).StatusCode);

        Assert.Empty(StoredFiles());
    }

    [Theory]
    [InlineData("text/plain")]
    [InlineData("multipart/form-data")]
    [InlineData("multipart/form-data; boundary=edge")]
    [InlineData("application/x-www-form-urlencoded; charset=utf-7")]
    public async Task A_broken_form_is_rejected(string contentType)
    {
        // The body opens a part and breaks off, so it cannot be read even under the content type
        // that names the right boundary.
        var form = new StringContent("--edge\r\ncut short", MediaTypeHeaderValue.Parse(contentType));

        Assert.Equal(HttpStatusCode.BadRequest, (await Http.PostAsync($"{Running.FileUrl}/Home/FileUpload", form)).StatusCode);
    }

    /// <summary>
    /// One archive is stored, and each path just misses it: another player, another area's folder,
    /// escaped steps up to the database, an escaped detour back to the archive itself, and the bare
    /// folder.
    /// </summary>
    [Theory]
    [InlineData("/src//0/0_124.zip")]
    [InlineData("/src//1/0_123.zip")]
    [InlineData("/src//0/..%2F..%2Fserver.db")]
    [InlineData("/src//0/0_..%2F0%2F0_123.zip")]
    [InlineData("/src/")]
    public async Task Nothing_is_served_but_an_archive_at_its_own_path(string path)
    {
        await Upload("0_123.zip", [1]);

        Assert.Equal(HttpStatusCode.NotFound, (await Http.GetAsync(Running.FileUrl + path)).StatusCode);
    }

    [Fact]
    public async Task With_downloads_switched_off_the_notice_says_so_and_the_archive_is_withheld()
    {
        Options = Options with { AllowDownload = false };
        await Restart();
        await Upload("0_123.zip", [1]);

        Assert.Equal(0, (int)(await Ask("NewNotice", Identity("123")))["user"]!["isRead"]!);
        // The answer is Forbidden, not NotFound: the archive is withheld, not reported missing.
        Assert.Equal(HttpStatusCode.Forbidden, (await Http.GetAsync($"{Running.FileUrl}/src//0/0_123.zip")).StatusCode);
    }

    [Fact, SupportedOSPlatform("linux")]
    public async Task The_database_and_the_archives_are_for_the_servers_user_alone()
    {
        var database = Path.Combine(Options.Folder, "server.db");
        // Opens the database to other users first, so the restart has to tighten a file that
        // already exists, not just create new ones properly.
        File.SetUnixFileMode(database, File.GetUnixFileMode(database) | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        await Restart();
        await Ask("AddUser", Identity("123"), ("UserName", "无名氏"));
        await Upload("0_123.zip", [1]);

        var files = Directory.GetFiles(Options.Folder, "*", SearchOption.AllDirectories);
        // These two make sure that an archive and the write-ahead log are among the files, or the
        // check of them all could pass without having seen either.
        Assert.Contains(files, path => path.EndsWith("0_123.zip"));
        Assert.Contains(files, path => path.EndsWith("server.db-wal"));
        Assert.All(files, path => Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path)));
    }

    [Fact]
    public async Task The_archives_together_keep_within_their_room_and_a_refusal_loses_nothing()
    {
        await WithRoomOfAMegabyte("124", "125", "126");
        // The room is 1,048,576 bytes. Two archives of 500,000 leave 48,576, so 48,577 is refused,
        // both as a new archive and as growth from 500,000 to 548,577. Shrinking 124 by 100,000
        // later frees just what 125 then takes, and the room ends full.
        const HttpStatusCode Ok = HttpStatusCode.OK, Full = HttpStatusCode.InsufficientStorage;
        (string Id, int Bytes, HttpStatusCode Status)[] uploads =
        [
            ("123", 500_000, Ok),
            ("124", 500_000, Ok),
            ("125", 48_577, Full), // One byte past the room.
            ("123", 548_577, Full), // A larger archive counts only what it adds, and that is one byte too many.
            ("123", 548_576, Ok), // Now the room is full.
            ("124", 500_000, Ok), // The same size still fits,
            ("125", 1, Full),
            ("124", 400_000, Ok), // and a smaller one makes room.
            ("125", 100_000, Ok),
        ];
        var kept = new Dictionary<string, byte[]>();
        foreach (var (step, (id, bytes, status)) in uploads.Index())
        {
            // Filled with the number of the step, so even a replacement of the same size can be
            // told from the archive before it.
            var archive = Enumerable.Repeat((byte)step, bytes).ToArray();
            Assert.Equal((step, status), (step, (await Upload($"0_{id}.zip", archive)).StatusCode));
            if (status == Ok)
                kept[id] = archive;
            // Each step checks all the archives kept so far, so a refusal that harmed its own
            // player's archive or another's would show at once.
            foreach (var (owner, whole) in kept)
            {
                var stored = await Stored(owner);
                Assert.True(whole.SequenceEqual(stored), $"After upload {step}, {owner}'s archive differs");
            }
        }
        Assert.Equal(0, Drafts());

        // The next run counts what is on the disk.
        await Restart();
        Assert.Equal(Full, (await Upload("0_126.zip", [1])).StatusCode);

        // With less room than they already take, the archives may still be replaced by no larger ones.
        Options = Options with { ArchiveSpaceMegabytes = 0 };
        await Restart();
        Assert.Equal(Ok, (await Upload("0_125.zip", new byte[100_000])).StatusCode);
        Assert.Equal(Full, (await Upload("0_125.zip", new byte[100_001])).StatusCode);
        // This frees 99,999 bytes, yet the total is still above a room of 0, so player 126 cannot
        // store even one byte.
        Assert.Equal(Ok, (await Upload("0_125.zip", [1])).StatusCode);
        Assert.Equal(Full, (await Upload("0_126.zip", [1])).StatusCode);
    }

    [Fact]
    public async Task Of_two_uploads_that_each_fit_alone_but_not_together_only_one_lands()
    {
        await WithRoomOfAMegabyte("124");
        // Both uploads are under way before either may finish, so neither finds the other's
        // archive in place at its start. Each 600,000 fits in 1,048,576, but the two together do
        // not.
        var uploads = new[] { await Hold("0_123.zip", new byte[600_000]), await Hold("0_124.zip", new byte[600_000]) };
        foreach (var upload in uploads)
            upload.Body.LetGo();
        var replies = await Task.WhenAll(uploads.Select(upload => upload.Reply));

        // Order sorts the statuses by number, 200 before 507, since either upload may win.
        Assert.Equal(
            [HttpStatusCode.OK, HttpStatusCode.InsufficientStorage],
            replies.Select(reply => reply.StatusCode).Order());
        var landed = replies[0].IsSuccessStatusCode ? "123" : "124";
        // The loser leaves neither an archive nor a draft behind.
        Assert.Equal([$"0_{landed}.zip"], StoredFiles());
        Assert.Equal(600_000, (await Stored(landed)).Length);
    }

    [Fact]
    public async Task A_player_has_one_upload_under_way_at_a_time()
    {
        var archive = Enumerable.Repeat((byte)1, HeldBytes).ToArray();
        var (first, firstReply) = await Hold("0_123.zip", archive);
        // Refused at once with Conflict while the first is still open; it neither waits for the
        // first nor replaces it.
        var second = await Upload("0_123.zip", [2]);
        first.LetGo();

        Assert.Equal((HttpStatusCode.Conflict, HttpStatusCode.OK), (second.StatusCode, (await firstReply).StatusCode));
        Assert.Equal(archive, await Stored("123"));
    }

    [Fact]
    public async Task Four_uploads_go_at_once_and_a_fifth_is_turned_away_when_none_ends_in_time()
    {
        string[] ids = ["123", "124", "125", "126", "127"];
        // Player 123 is already known through the constructor.
        foreach (var id in ids[1..])
            await Ask("NewNotice", Identity(id));
        var held = new List<(HeldContent Body, Task<HttpResponseMessage> Reply)>();
        foreach (var id in ids[..4])
            held.Add(await Hold($"0_{id}.zip", new byte[HeldBytes]));

        var waiting = Stopwatch.StartNew();
        var fifth = await Upload("0_127.zip", [5]);
        waiting.Stop();
        // Only after the fifth has its answer, since a finished upload would have given it a turn.
        held.ForEach(upload => upload.Body.LetGo());

        Assert.Equal(HttpStatusCode.ServiceUnavailable, fifth.StatusCode);
        // It waited for a turn before it gave up.
        Assert.True(waiting.Elapsed > TimeSpan.FromSeconds(2.5), $"Turned away after {waiting.Elapsed}");
        Assert.All(await Task.WhenAll(held.Select(upload => upload.Reply)),
            reply => Assert.Equal(HttpStatusCode.OK, reply.StatusCode));
        // The same upload passes now that the four have ended, so their turns came back.
        Assert.Equal(HttpStatusCode.OK, (await Upload("0_127.zip", [5])).StatusCode);
    }

    [Fact]
    public async Task Uploads_too_slow_to_arrive_in_time_give_their_turns_back_and_leave_the_old_archives()
    {
        string[] ids = ["123", "124", "125", "126", "127"];
        foreach (var id in ids[1..])
            await Ask("NewNotice", Identity(id));
        foreach (var id in ids[..4])
            await Upload($"0_{id}.zip", [1, 2, 3]);
        var held = new List<(HeldContent Body, Task<HttpResponseMessage> Reply)>();
        foreach (var id in ids[..4])
            held.Add(await Hold($"0_{id}.zip", new byte[HeldBytes]));

        var uploadTime = TimeSpan.FromSeconds(Options.UploadSeconds);
        // One second short of the limit the four still hold their turns, so the other player is
        // turned away; the second added afterwards ends them. The wait for a turn does not move
        // the Clock.
        Clock.Advance(uploadTime - TimeSpan.FromSeconds(1));
        Assert.Equal(HttpStatusCode.ServiceUnavailable, (await Upload("0_127.zip", [5])).StatusCode);
        Clock.Advance(TimeSpan.FromSeconds(1));

        // While the four still trickle in, another player gets a turn.
        Assert.Equal(HttpStatusCode.OK, (await Upload("0_127.zip", [5])).StatusCode);
        // The last bytes arrive now, too late: the uploads stay timed out, and the old three-byte
        // archives stay in place.
        held.ForEach(upload => upload.Body.LetGo());
        Assert.All(await Task.WhenAll(held.Select(upload => upload.Reply)),
            reply => Assert.Equal(HttpStatusCode.RequestTimeout, reply.StatusCode));
        Assert.Equal(0, Drafts());
        foreach (var id in ids[..4])
            Assert.Equal([1, 2, 3], await Stored(id));
    }

    async Task WithRoomOfAMegabyte(params string[] morePlayers)
    {
        Options = Options with { ArchiveSpaceMegabytes = 1 };
        await Restart();
        foreach (var id in morePlayers)
            await Ask("NewNotice", Identity(id));
    }

    Task<HttpResponseMessage> Upload(string name, byte[] bytes) => Http.SendAsync(Form(name, new ByteArrayContent(bytes)));

    /// <summary>Starts an upload that stays open until let go, once the server has given it a turn and begun its draft.</summary>
    /// <remarks>A body of <see cref="HeldBytes"/> or more keeps it clear of the server's guard against slow clients.</remarks>
    async Task<(HeldContent Body, Task<HttpResponseMessage> Reply)> Hold(string name, byte[] bytes)
    {
        // Drafts of uploads already held are counted beforehand, so only a further one ends the
        // wait. Hold uploads one after another: two started together could each take the other's
        // draft for their own.
        var drafts = Drafts();
        var body = new HeldContent(bytes);
        var reply = Http.SendAsync(Form(name, body));
        using var deadline = new CancellationTokenSource(TimeSpan.FromSeconds(10));
        // An early answer ends the loop too, and the assertion below reports it. If neither comes
        // within 10 s, the delay throws.
        while (Drafts() == drafts && !reply.IsCompleted)
            await Task.Delay(10, deadline.Token);
        Assert.False(reply.IsCompleted, $"The upload of {name} was answered before it was held.");
        return (body, reply);
    }

    HttpRequestMessage Form(string name, HttpContent file) => new(HttpMethod.Post, $"{Running.FileUrl}/Home/FileUpload")
    {
        Content = new MultipartFormDataContent { { file, name, name } },
        // Or a refusal that comes before the body has gone out would look like a broken connection.
        Headers = { ExpectContinue = true },
    };

    /// <summary>
    /// Reads from area 0 only, and throws when the server answers with an error, so a missing
    /// archive fails the test.
    /// </summary>
    Task<byte[]> Stored(string id) => Http.GetByteArrayAsync($"{Running.FileUrl}/src//0/0_{id}.zip");

    int Drafts() => StoredFiles().Count(name => name.EndsWith(".tmp"));

    /// <summary>
    /// Leaves out the database and its companions such as server.db-wal, so archives and drafts
    /// remain.
    /// </summary>
    IEnumerable<string> StoredFiles() => new DirectoryInfo(Options.DataDir)
        .EnumerateFiles("*", SearchOption.AllDirectories)
        .Select(file => file.Name)
        .Where(name => !name.StartsWith("server.db"));
}
