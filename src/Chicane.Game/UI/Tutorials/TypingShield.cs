using Chicane.Engine.Input;
using Chicane.Game.UI.Effects;

namespace Chicane.Game.UI.Tutorials;

/// <summary>
/// While the guide's words on a tutorial's canvas are still being typed, the first press only finishes them: it must not
/// also press the lit button behind them, which the player may not have read about yet. The next press acts.
/// </summary>
/// <remarks>
/// Goes on the tutorial's canvas. <see cref="Cover"/> is an unseen button over the whole canvas, on a canvas of its own
/// ordered above it, so that it is reached before anything the tutorial lifts; it is shown only while words are typing,
/// and stays until the press that it took is let go, so that the release of that press clicks nothing behind it.
/// </remarks>
public sealed class TypingShield : Component
{
    private readonly List<Key> _keys = [];

    public required Button Cover { get; init; }

    /// <summary>Whether a press now only finishes the words: a tutorial that waits for a press anywhere must let it go.</summary>
    public bool Covers => Cover.Node.Active;

    protected override void OnCreate() => Cover.Pressed.Add(FinishTheWords);

    protected override void OnEnable() => Guard();

    protected override void OnDisable() => Cover.Node.Active = false;

    // Late, so that words that began in this frame are covered before the next frame's input.
    protected override void OnLateFrame() => Guard();

    private void Guard()
    {
        bool typing = AnyTyping();
        if (typing)
        {
            // The keys of every control under the cover, including a button lifted since the last frame.
            _keys.Clear();
            foreach (var control in Node.AllInChildren<Control>())
            {
                if (control != Cover)
                {
                    _keys.AddRange(control.Keys.Except(_keys));
                }
            }

            if (!_keys.SequenceEqual(Cover.Keys))
            {
                Cover.Keys = [.. _keys];
            }
        }

        Cover.Node.Active = typing || Cover.IsPressed;
    }

    private bool AnyTyping()
    {
        foreach (var words in Node.AllInChildren<AnimateText>())
        {
            if (words is { IsRunning: true, isTyping: true })
            {
                return true;
            }
        }

        return false;
    }

    private void FinishTheWords()
    {
        foreach (var words in Node.AllInChildren<AnimateText>())
        {
            if (words is { IsRunning: true, isTyping: true })
            {
                words.ShowFullText();
            }
        }
    }
}
