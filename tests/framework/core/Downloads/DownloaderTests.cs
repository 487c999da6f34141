/*
 * Downloads over real HTTP from a LoopbackServer and checks the target file, the progress and the
 * reported failure. The first part of a requested path selects how the server behaves, and a good
 * body is the path itself. StepUntil steps frames while the network works, so a test starts a
 * download, waits and then looks. WriteOld first puts a file holding "old" at the target, which
 * tells a replaced file from an untouched one. Other tests drive DownloadFileHandler, ProgressInfo
 * and Progress directly, without a server.
 */
namespace Framework.Tests;

public sealed class DownloaderTests : ExecutorFixture
{
    // Frames run far faster here than the network does, so game time must not limit a download.
    private const float NoLimit = float.PositiveInfinity;

    private readonly HttpFileDownloader downloader = new();

    [Theory, InlineData("/good/map"), InlineData("/unsized/map")]
    public void A_download_replaces_its_target_and_reports_its_whole_size(string path)
    {
        using var server = new LoopbackServer();
        string target = WriteOld("map");
        // A file already lying under the temporary name must neither hinder the download nor get
        // into its result.
        WriteOld("map.tmp");

        var download = downloader.DownloadFileAsync(server.UrlOf(path), FApplication.PathPrefix + target, NoLimit);
        StepUntil(() => download.IsDone);

        Assert.Equal(path, download.Result!.ReadText());
        // The unsized response has no Content-Length, so its total of 12 has to come from the
        // bytes that arrived.
        Assert.Equal(
            (path.Length, 1f, 1),
            (download.Progress.TotalSize, download.Progress.Progress, download.Progress.CompletedCount)
        );
        Assert.False(File.Exists(target + ".tmp"));
    }

    [Theory]
    [InlineData("/missing/map", "404 Not Found")]
    [InlineData("/cut/map", "ended prematurely")]
    [InlineData(null, "127.0.0.1:0")]
    public void A_download_that_is_answered_with_an_error_cut_off_or_refused_says_why_and_spares_the_old_file(
        string? path,
        string reason
    )
    {
        using var server = new LoopbackServer();
        string target = WriteOld("map");

        var download = downloader.DownloadFileAsync(
            path is null ? LoopbackServer.DeadUrl : server.UrlOf(path),
            target,
            NoLimit
        );
        StepUntil(() => download.IsDone);

        Assert.Contains(reason, download.Exception?.Message);
        Assert.Equal("old", target.ReadText());
    }

    [Fact]
    public void A_stalled_download_of_many_gigabytes_knows_its_size_times_out_and_can_be_tried_again()
    {
        using var server = new LoopbackServer();
        string target = WriteOld("map");
        // Frozen game time keeps the one-second limit from running out before the first bytes have
        // come; the test lets time go on below.
        Time.Scale = 0;

        var download = downloader.DownloadFileAsync(server.UrlOf("/huge/map"), target, overtimeTime: 1);
        StepUntil(() => download.Progress is { CompletedSize: > 0, TotalSize: > 0 });
        // The server announces 5 × 2^30 bytes, more than 32 bits can hold.
        Assert.Equal(5, download.Progress.GetTotalSize(UNIT.GB));
        Time.Scale = 1;
        Host.Run(1.1f);

        Assert.IsType<TimeoutException>(download.Exception);
        Assert.Equal("old", target.ReadText());
        // Goes to the same target, so the download that timed out must no longer stand in its way.
        var retry = downloader.DownloadFileAsync(server.UrlOf("/good/map"), target, NoLimit);
        StepUntil(() => retry.IsDone);
        Assert.Equal("/good/map", target.ReadText());
    }

    [Fact]
    public void A_batch_fetches_only_what_is_missing_within_its_limit_and_ends_with_every_file_in_place()
    {
        using var server = new LoopbackServer();
        downloader.MaxTaskCount = 2;
        string[] paths = ["/held/a", "/held/b", "/held/c", "/unsized/d", "/good/e"];
        ResourceInfo[] files =
        [
            new(server.UrlOf("/good/present"), WriteOld("present")),
            .. paths.Select(path => new ResourceInfo(server.UrlOf(path), Host.DataFolder + path)),
        ];
        string[]? atCompletion = null;

        var batch = downloader.DownloadFileAsync(files);
        // Reads the files inside the callback, which shows that they were all in place when
        // completion was announced, not just some frames later.
        batch.Callbackable().OnCallback(_ => atCompletion = Array.ConvertAll(files, file => file.FileInfo.ReadText()));
        // The present file gives 3 bytes, and each of the two held responses sends its path
        // without the last character, 6 bytes: 15 in all.
        StepUntil(() => batch.Progress?.CompletedSize == "old".Length + 2 * "/held/".Length);
        // One size request for each of the five missing files comes first and is skipped. The two
        // GETs run side by side and may arrive in either order, hence the sorting.
        Assert.Equal(["GET /held/a", "GET /held/b"], server.Requests.Skip(paths.Length).Order());
        Assert.Equal(2, Host.DataFolder.GetDirSubFilePathList(suffix: ".tmp").Count);
        server.Release();
        StepUntil(() => batch.IsDone);

        Assert.Same(files, batch.Result);
        Assert.Equal(["old", .. paths], atCompletion!);
        // The total is 3 + 3 × 7 + 10 + 7 = 41 bytes, including the unsized file, whose length is
        // known only once it has been received.
        Assert.Equal(
            (6, atCompletion!.Sum(text => text.Length), 1f),
            (batch.Progress.CompletedCount, batch.Progress.TotalSize, batch.Progress.Progress)
        );
    }

    [Theory, InlineData("/missing/a"), InlineData("/good/blocked")]
    public void A_batch_fails_with_a_file_that_cannot_be_fetched_or_moved_and_starts_no_more(string path)
    {
        using var server = new LoopbackServer();
        (downloader.MaxTaskCount, Host.FailsOnError) = (1, false);
        // No file can be moved to where a folder stands.
        Directory.CreateDirectory(Host.DataFolder + "/good/blocked");

        // Sizes are given in advance, so no size requests are expected. With one task at a time, a
        // GET for /good/next would show that the batch went on after the failure.
        var batch = downloader.DownloadFileAsync([
            .. new[] { path, "/good/next" }.Select(each => new ResourceInfo(
                server.UrlOf(each),
                Host.DataFolder + each,
                9
            )),
        ]);
        StepUntil(() => batch.IsDone);

        Assert.NotNull(batch.Exception);
        Assert.Contains(
            $"failure from the address '{server.UrlOf(path)}'.Reason:{batch.Exception.Message}",
            Assert.Single(Host.TakeErrors()).Text
        );
        Assert.Equal([$"GET {path}"], server.Requests);
    }

    [Fact]
    public void The_old_file_stays_until_the_new_one_takes_its_place()
    {
        // This host's disk throws on Move, the step that puts the finished download in place.
        using var host = new HeadlessHost(options: new HeadlessOptions { Disk = new StuckDisk() });
        string target = WriteOld("map");
        using var handler = new DownloadFileHandler(target);

        handler.ReceiveContentLengthHeader(1L << 32);
        // The second argument says how much of the buffer is filled: 1024 of 2^32 bytes is 1/2^22,
        // while counting the whole buffer would give twice that.
        Assert.True(handler.ReceiveData(new byte[2048], 1024));
        Assert.Equal(1f / (1 << 22), handler.GetProgress());
        handler.CompleteContent();

        // The move is tried in the background after CompleteContent returns, so its failure has to
        // be waited for.
        Assert.True(SpinWait.SpinUntil(() => handler.WriteFailure is not null, Patience));
        Assert.Equal((false, "old"), (handler.WriteFinish, target.ReadText()));
    }

    [Fact]
    public void A_body_that_ends_after_its_download_was_given_up_is_not_put_in_place()
    {
        string late = WriteOld("late");
        var given = new DownloadFileHandler(late);
        Assert.True(given.ReceiveData([1, 2, 3], 3));
        // Disposed before the body ends; the completion that follows must neither move the file
        // nor record a failure.
        given.Dispose();
        given.CompleteContent();

        // Completions run on the pool; one that began after it and has finished is a sign that the pool got to it.
        string next = WriteOld("next");
        using var after = new DownloadFileHandler(next);
        after.ReceiveData([4], 1);
        after.CompleteContent();
        Assert.True(SpinWait.SpinUntil(() => after.WriteFinish, Patience));

        Assert.Equal((false, null, "old"), (given.WriteFinish, given.WriteFailure, late.ReadText()));
    }

    [Fact]
    public void The_speed_is_a_number_from_the_start_and_follows_the_last_seconds()
    {
        var progress = new ProgressInfo();

        // Steps with no time passed give 0 instead of a division by zero. Then 1 KB in 0.5 s gives
        // 2 and 4 KB in 1 s gives 4; the last step counts just the 1 KB gained since the sample
        // one second earlier.
        float[] speeds = Array.ConvertAll(
            [(0, 0), (0, 512), (500, 1024), (500, 4096), (1000, 5120)],
            ((int Milliseconds, int Bytes) step) =>
            {
                Host.Clock.Advance(TimeSpan.FromMilliseconds(step.Milliseconds));
                progress.CompletedSize = step.Bytes;
                progress.OnUpdate();
                return progress.GetSpeed(UNIT.KB);
            }
        );

        Assert.Equal([0, 0, 2, 4, 1], speeds);
    }

    [Fact]
    public void A_report_from_another_thread_reaches_the_handler_and_the_subscribers_on_the_main_thread()
    {
        List<(int, bool)> heard = [];
        var progress = new Progress<int>(value => heard.Add((value, Executors.IsMainThread)));
        progress.ProgressChanged += (_, value) => heard.Add((-value, Executors.IsMainThread));

        // Nothing is heard until the next step hands the report over on the main thread, the
        // handler first and then the subscriber, marked by its negative value.
        OnAnotherThread(() => progress.Report(7));
        StepFixed();

        Assert.Equal([(7, true), (-7, true)], heard);
    }

    private string WriteOld(string name)
    {
        string path = Path.Combine(Host.DataFolder, name);
        File.WriteAllText(path, "old");
        return path;
    }

    private sealed class StuckDisk() : Disk(waitsForDevice: false)
    {
        public override void Move(string from, string to) => throw new IOException("The file is in use.");
    }
}
