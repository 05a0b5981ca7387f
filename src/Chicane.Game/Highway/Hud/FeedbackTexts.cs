namespace Chicane.Game.Highway.Hud;

/// <summary>The HUD's floating texts play their animation whenever their node is switched on.</summary>
public static class FeedbackTexts
{
    /// <summary>Shows the text from the start of its animation, even if it is showing already.</summary>
    public static void Flash(this Label label, string term, params object?[] values)
    {
        if (values.Length == 0)
        {
            label.Text = term;
        }
        else
        {
            label.SetFormat(term, values);
        }

        label.Node.Active = false;
        label.Node.Active = true;
    }
}
