namespace Chicane.Game.Services.CrossPromotion;

/// <summary>A house video, and the file in which it is or will be stored.</summary>
public sealed record VideoData : Variables
{
    public const string Folder = "UTM_Videos";

    private const int LongestTitle = 60;

    public VideoData(Variables creative, UTM_Video_Type kind)
        : base(creative)
    {
        // The title comes from the server: with a separator or dots in it, it could choose any file.
        var plainTitle =
            string.Concat((title ?? "").Take(LongestTitle).Select(c => char.IsLetterOrDigit(c) || c is ' ' or '-' ? c : '_'));
        videoPath = Path.Combine(App.DataFolder, Folder, FormattableString.Invariant($"{plainTitle}_ID({id})_.MP4"));
        typeOf = kind;
    }

    public UTM_Video_Type typeOf { get; }

    public string videoPath { get; }
}
