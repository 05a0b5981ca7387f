using Chicane.Game.Foundation.FSM;
using Chicane.Game.Highway.Driving.States;
using Chicane.Game.Highway.Modes;
using Chicane.Game.UI.Audio;

namespace Chicane.Game.HighwayContent.Obstacles.BonusWords;

/// <summary>Hands the helicopters their letters, and grants the flight when the word is complete.</summary>
public sealed class BonusWordsManager : Component
{
    public const string Fly = "fly";

    private const string FirstWordKey = "FirstTimeHelicopterWord";

    public static BonusWordsManager Instance { get; private set; } = null!;

    public required IReadOnlyList<string> wordslist { get; init; }
    public required IReadOnlyDictionary<char, Node> _ChartoalphabetModels { get; init; }

    /// <summary>The whole word in one box: for the very first helicopter, and for every one in a challenge.</summary>
    public required Node CombinedTutorialWord { get; init; }
    public required IReadOnlyDictionary<string, WordBanner> _WordToWordGameObject { get; init; }
    public required WordBanner winganimationui { get; init; }

    /// <summary>The displays that spell out what the whole-word box holds.</summary>
    public required Node FlyWord { get; init; }
    public required Node WingWord { get; init; }
    public required IReadOnlyList<Image> FlyAllWordsImages { get; init; }
    public required IReadOnlyList<Image> WingAllWordsImages { get; init; }
    public required Sprite Greenimage { get; init; }
    public AudioSource? WordBannerDownAudioSource { get; init; }
    public AudioSource? WordSmashedOnBannerAudioSource { get; init; }

    public string currentword { get; private set; } = "";

    /// <summary>How many letters have been collected.</summary>
    public byte currentcharindex { get; private set; }
    public Node? CurrentlyActiveWordT { get; private set; }

    private static TheHighWayMode Mode => HighwayModesManager.Mode;
    private bool IsComplete => currentcharindex >= currentword.Length;
    private WordBanner Banner => Mode.UsesWingWord ? winganimationui : _WordToWordGameObject[currentword];

    public void ActivateaRandomWord() => (currentcharindex, currentword) = (0, Rng.Game.Pick(wordslist));

    public Node GetAlphabetModelForPlayer()
    {
        if (Prefs.Has(FirstWordKey) && !HighwayModesManager.IsChallenge)
        {
            return CurrentlyActiveWordT = _ChartoalphabetModels.GetValueOrDefault(currentword[currentcharindex])
                ?? throw new InvalidOperationException("The Word Transform for helicopter was null");
        }

        WingWord.Active &= HighwayModesManager.CurrentMode != HighwayMode.EndlessMode;
        Prefs.SetFlag(FirstWordKey);
        return CurrentlyActiveWordT = CombinedTutorialWord;
    }

    /// <summary>A challenge shows only the word that it names.</summary>
    public void HideUnusedDisplay() => (Mode.UsesFlyWord ? WingWord : Mode.UsesWingWord ? FlyWord : null)?.Active = false;

    public void Alphabethasbeenpicked()
    {
        foreach (var letter in Mode.UsesFlyWord ? FlyAllWordsImages : Mode.UsesWingWord ? WingAllWordsImages : [])
        {
            letter.Sprite = Greenimage;
        }

        WordBannerDownAudioSource?.PlayAtEffectsVolume();
        EndDelivery();
        currentcharindex = (byte)(CurrentlyActiveWordT == CombinedTutorialWord ? currentword.Length : currentcharindex + 1);
        if (IsComplete)
        {
            StateMachineEventsSender.SendStateMachineEvent(currentword == Fly
                ? PlayerEvents.GoFly
                : throw new InvalidOperationException("Invalid Highway Word Power To Grant"));
        }

        Banner.Drop();
    }

    /// <summary>The next helicopter brings the same letter.</summary>
    public void WordMissedByPlayer() => EndDelivery();

    public void AnimateTheLetter()
    {
        WordSmashedOnBannerAudioSource?.PlayAtEffectsVolume();
        Banner.ShowLetters(IsComplete ? Banner.Letters.Count : currentcharindex);
    }

    /// <summary>
    /// Raises the word's own banner and, once the word is complete, clears its letters; the wing banner keeps its
    /// letters, and goes up by <see cref="FinishWinganimation"/>.
    /// </summary>
    public void LetterFinishedAnimating()
    {
        var banner = _WordToWordGameObject[currentword];
        banner.Raise().OnComplete(() =>
        {
            if (IsComplete)
            {
                banner.ShowLetters(0);
                ActivateaRandomWord();
            }
        });
    }

    public void FinishWinganimation()
    {
        if (Mode.UsesWingWord)
        {
            winganimationui.Raise();
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => ActivateaRandomWord();

    private void EndDelivery()
    {
        CurrentlyActiveWordT?.SetParent(Node);
        CurrentlyActiveWordT?.Active = false;
        RoadAhead.ReportEnd(HighwaySpecialObstacles.Helicopter);
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null!;
        }
    }
}
