namespace Chicane.Game.PowerUps;

/// <summary>Raises and stows a car's gadgets. Each cancels the other, so a late stowing never hides what is back in use.</summary>
internal static class GadgetTweens
{
    extension(Node gadget)
    {
        public void Grow(Vector3 scale, float seconds)
        {
            gadget.StopTweens();
            gadget.Active = true;
            gadget.ScaleTo(scale, seconds).Eased(Ease.OutBack);
        }

        /// <summary>Then deactivates the gadget, or <paramref name="holder"/> in its place.</summary>
        public void Shrink(Vector3 scale, float seconds, Ease ease, Node? holder = null)
        {
            gadget.StopTweens();
            gadget.ScaleTo(scale, seconds).Eased(ease).OnComplete(() => (holder ?? gadget).Active = false);
        }
    }
}
