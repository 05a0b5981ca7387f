/*
 * Downloads the house ads of the server's list and keeps them by kind. Walk takes the creatives in
 * order and waits for each GetTexture or GetVideo to end before it goes on. Pictures are fetched
 * with retries and decoded on a worker, while videos are written to disk on a worker. Videos above
 * their kind's limit wait in _onDemand until VideoClicked retires a loaded one. An ad enters
 * _pictures or _videos only after its file has been decoded or written, so the full-screen code
 * can take presence there as ready.
 */
using Chicane.Platform.Services.Promotion;

namespace Chicane.Game.Services.CrossPromotion;

// One file at a time, to spare memory and bandwidth.
public sealed partial class UTM_Handler
{
    /// <summary>
    /// Counts the first try too: six requests with five pauses of a second between them.
    /// </summary>
    private const int Attempts = 6;

    /// <summary>
    /// Videos put off by the limit, in list order. VideoClicked takes the first of the matching
    /// kind.
    /// </summary>
    private readonly List<VideoData> _onDemand = [];
    private readonly HashSet<VideoData> _clickedOnce = [];

    public int maxInterstitialVideoLimit { get; init; } = 3;

    public int maxRewardedVideoLimit { get; init; } = 2;

    /// <summary>Downloads the listed ads from an index on. A kind that is not known ends the walk.</summary>
    public void LoadAndAssignDataByRecursive(UTM_Obj_Class list, int index) => Run(Walk((list.UTM_Data ?? []).Skip(index)));

    /// <summary>
    /// The second click on a full-screen video closes it and, if there are others, swaps it for one that waits.
    /// </summary>
    public void VideoClicked(VideoData video)
    {
        // Add returns true for a video not yet in the set, so the first click is only remembered
        // and the second one passes. Kinds below interstitialvideo are not full-screen and stop
        // here.
        if (video.typeOf < UTM_Video_Type.interstitialvideo || _clickedOnce.Add(video))
        {
            return;
        }

        // The only loaded video of its kind is not retired, so one stays available. It also stays
        // in _clickedOnce, so while it is alone each further click just closes it.
        if (_videos[video.typeOf] is { Count: >= 2 } loaded)
        {
            loaded.Remove(video);
            _clickedOnce.Remove(video);
            if (_onDemand.Find(waiting => waiting.typeOf == video.typeOf) is { } next)
            {
                // Taken off the waiting list before the download starts, so it cannot be chosen
                // twice. With three loaded and one waiting, the loaded count goes from 3 to 2 and,
                // once the file is written, back to 3.
                _onDemand.Remove(next);
                Run(DownloadVideo(next, onDemand: true));
            }
        }

        CloseVideo();
    }

    /// <summary>Repeats a request, a second apart, while the connection fails. Any other outcome is an answer.</summary>
    internal IEnumerator<Wait> RequestWithRetries(Func<Task<WebResult>> request, string errorEvent, Action<WebResult> answered)
    {
        for (var attempt = 1; ; attempt++)
        {
            // The request is made anew in each round, because a completed task cannot be run
            // again.
            var sending = request();
            yield return Wait.Until(() => sending.IsCompleted);
            if (sending.Result is not { IsConnectionError: true, Error: { } error })
            {
                answered(sending.Result);
                yield break;
            }

            var complaint = $"Network Connection Error (retry - {attempt} time(s)). Error: {error}";
            // After the last failure the callback is not called at all, so a caller must cope with
            // having received no answer.
            if (attempt == Attempts)
            {
                ReportFailure(complaint, errorEvent, error);
                yield break;
            }

            ShowDebugLog(complaint, LogType.Error);
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>
    /// Only the enum's side is lowercased, so "smartbanner" finds smartBanner but "smartBanner"
    /// finds nothing. The cast to a nullable kind makes a miss null. Without it, FirstOrDefault
    /// would return the kind numbered 0.
    /// </summary>
    private static TKind? KindNamed<TKind>(string? name)
        where TKind : struct, Enum =>
            Enum.GetValues<TKind>().Cast<TKind?>().FirstOrDefault(kind => $"{kind}".ToLowerInvariant() == name);

    private IEnumerator<Wait> Walk(IEnumerable<Variables?> creatives)
    {
        foreach (var creative in creatives)
        {
            // Checked before each creative, as the downloads before it take time and memory.
            if (IsNoInternet() || IsLowMemory())
            {
                ShowDebugLog(
                    IsNoInternet() ? "Internet Not Available." : $"Available Memory Less Then {memoryThreshold}MB",
                    LogType.Error);
                yield break;
            }

            // A null creative has a null type, which matches no kind. It therefore falls through
            // to the last branch, and the two download branches can rely on a creative being
            // there.
            if (KindNamed<UTM_Type>(creative?.type) is { } picture)
            {
                yield return Wait.For(GetTexture(creative!, picture));
            }
            else if (KindNamed<UTM_Video_Type>(creative?.type) is { } video)
            {
                yield return Wait.For(GetVideo(new VideoData(creative!, video)));
            }
            else
            {
                Log.Info($"UTM Type {creative?.type} not defined");
                yield break;
            }
        }
    }

    private IEnumerator<Wait> GetTexture(Variables creative, UTM_Type kind)
    {
        if (!Placements.IsImageDownloadable(kind, creative))
        {
            yield break;
        }

        AnalyticsSent("UTM_TextureRequest_Send");
        // Stays null if the request gives up, since the callback then does not run. The wait below
        // passes at once, and nothing more is logged because RequestWithRetries has already
        // reported the failure. An answer that is not a picture gives a finished task with a null
        // result instead.
        Task<Picture?>? decoding = null;
        yield return Wait.For(RequestWithRetries(
            () => Outside.Promotions.Download(creative.file),
            "UTM_TextureRequest_Error",
            answer => decoding = Workers.Run(() => PictureFile.Read("HouseAd", answer.Body))));
        yield return Wait.Until(() => decoding?.IsCompleted ?? true);
        if (decoding?.Result is { } picture)
        {
            _pictures[kind].Add(new ImageData(creative, kind, Sprite.From(picture)));
            Log.Info($"{_pictures[kind].Count} {PictureWord(kind)} Downloaded");
            AnalyticsSent("UTM_TextureRequest_Successful");
        }
        else if (decoding is not null)
        {
            Log.Error($"The house ad '{creative.title}' is not a picture.");
        }
    }

    private IEnumerator<Wait> GetVideo(VideoData video)
    {
        // Storage is checked for videos only, since they are written to disk while pictures are
        // kept as sprites.
        if (!Placements.IsVideoDownloadable(video.typeOf, video) || IsLowROM())
        {
            yield break;
        }

        var limit = video.typeOf switch
        {
            UTM_Video_Type.interstitialvideo => maxInterstitialVideoLimit,
            UTM_Video_Type.rewardedvideo => maxRewardedVideoLimit,
            _ => int.MaxValue,
        };
        // Only loaded videos count. With a limit of 3, a fourth interstitialvideo waits if the
        // first three were loaded, but takes the free place if one of them failed.
        if (_videos[video.typeOf].Count >= limit)
        {
            _onDemand.Add(video);
            yield break;
        }

        yield return Wait.For(DownloadVideo(video, onDemand: false));
    }

    // The download lines are written whether or not debug logging is on. Their words are not the kinds' names.
    private static string PictureWord(UTM_Type kind) => kind switch
    {
        UTM_Type.icon => "Icon",
        UTM_Type.smartBanner => "Banner",
        UTM_Type.native => "Native",
        UTM_Type.interstitial => "Interstitial",
        _ => $"{kind}",
    };

    /// <summary>The list walk writes the kind's name; a video that waited for a retired one is written another way.</summary>
    private static string VideoWord(UTM_Video_Type kind, bool onDemand) => (kind, onDemand) switch
    {
        (UTM_Video_Type.interstitialvideo, true) => "InterstitialVideo",
        (UTM_Video_Type.rewardedvideo, true) => "RewardedVideo",
        _ => $"{kind}",
    };

    private IEnumerator<Wait> DownloadVideo(VideoData video, bool onDemand)
    {
        AnalyticsSent("UTM_VideoRequest_Send");
        // Videos are requested once, without the retries that pictures get.
        var download = Outside.Promotions.Download(video.file);
        yield return Wait.Until(() => download.IsCompleted);

        var error = download.Result.Error;
        if (error is null)
        {
            // The write runs on a worker so that a large file does not hold up the game.
            // CreateDirectory does nothing if the folder is already there.
            var writing = Workers.Run(() =>
            {
                Directory.CreateDirectory(Path.GetDirectoryName(video.videoPath)!);
                File.WriteAllBytes(video.videoPath, download.Result.Body);
            });
            yield return Wait.Until(() => writing.IsCompleted);
            // The task wraps its failure in an AggregateException, so the inner exception holds
            // the real message. After a successful write this is null, and the error check below
            // lets the video through.
            error = writing.Exception?.InnerException?.Message;
        }

        if (error is not null)
        {
            ReportFailure($"Video '{video.title}' Failed to Download. Error : {error}", "UTM_VideoRequest_Error", error);
            yield break;
        }

        // Added only now, because IsVideoLoaded goes by the count of this list and would otherwise
        // offer a video whose file is incomplete.
        _videos[video.typeOf].Add(video);
        Log.Info($"{_videos[video.typeOf].Count} {VideoWord(video.typeOf, onDemand)} Downloaded");
        AnalyticsSent("UTM_VideoRequest_Successful");
    }
}
