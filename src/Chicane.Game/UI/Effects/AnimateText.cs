namespace Chicane.Game.UI.Effects;

/// <summary>Types its node's label out letter by letter, in real time, each time it is enabled.</summary>
public sealed class AnimateText : Component
{
    private Label _label = null!;
    private string _translated = "";
    private float _timer;

    /// <summary>The label's text when this was created.</summary>
    public string fullText { get; set; } = "";

    /// <summary>Seconds a letter.</summary>
    public float typeSpeed { get; init; } = 0.05f;

    public CallbackList onCharacterTyped { get; init; } = [];
    public CallbackList onTypingComplete { get; init; } = [];
    public int currentCharIndex { get; private set; }
    public bool isTyping { get; private set; }

    public void StartTyping()
    {
        _translated = Terms.Get(fullText);
        (_timer, currentCharIndex, isTyping) = (0, 0, true);
        _label.Text = "";
    }

    public void ShowFullText()
    {
        (currentCharIndex, isTyping) = (_translated.Length, false);
        _label.Text = fullText;
        onTypingComplete.Invoke();
    }

    /// <summary>Takes what the label says now as the text to type.</summary>
    public void Assign()
    {
        _label = Node.Get<Label>();
        _label.Balanced = false;
        fullText = _label.Text;
    }

    protected override void OnCreate()
    {
        Assign();
        _label.Text = "";
    }

    protected override void OnEnable() => StartTyping();

    protected override void OnFrame()
    {
        _timer += Clock.RealDelta;
        if (!isTyping || _timer < typeSpeed || currentCharIndex >= _translated.Length)
        {
            return;
        }

        _timer = 0;
        _label.SetText(_translated.AsSpan(0, ++currentCharIndex));
        onCharacterTyped.Invoke();
        if (currentCharIndex == _translated.Length)
        {
            ShowFullText();
        }
    }

    protected override void OnAppPause(bool paused)
    {
        isTyping = false;
        if (!paused)
        {
            ShowFullText();
        }
    }
}
