/*
 * Builds one level tile and gathers its changeable parts in an ArcadeUiObject attached to the
 * node. The arcade's grids are filled with these tiles, and a click hands that same object back to
 * identify the level.
 */
using Chicane.Game.UI.Modes;

namespace Chicane.Content.Screens.Modes;

/// <summary>A level's button with its number, stars and lock.</summary>
public static class LevelButton
{
    /// <summary>
    /// Also the cell size of the arcade's grids, whose page height is worked out from the 156.
    /// </summary>
    public static readonly Vector2 Size = new(170, 156);

    /// <summary>Its parts are in an <see cref="ArcadeUiObject"/>.</summary>
    public static Node Build(Action<ArcadeUiObject> onClick)
    {
        var button = new Button();
        var node = Gui.Pressable(
            "Level",
            button,
            null,
            Gui.Icon(Skin.Glow).Fill(-50).Tinted(Palette.Primary).Inactive().Out(out Node glow),
            Gui.Surface(Skin.Plate(Tone.Secondary)).Out(out Image plate),
            Gui.Number("", 62).Fill(16, 14, 16, 66).Out(out Label number),
            Gui.Stars(out var stars, size: 44).At(Anchor.Bottom, y: 30),
            Gui.Icon(Icons.Lock, 68).At(Anchor.Center, y: 8).Inactive().Out(out Node padlock));
        // Holds the three plates as well, so a tile can change its look without being rebuilt.
        var parts = new ArcadeUiObject
        {
            Button = button,
            LevelNumberText = number,
            GoldenStars = stars,
            Lock = padlock,
            glow = glow,
            UnlockedBackGroud = plate,
            SelectEffect = Skin.Plate(Tone.Confirm),
            LockedBackGround = Skin.Plate(Tone.Quiet),
            unlockedimage = Skin.Plate(Tone.Secondary),
        };
        return node.With(parts).Sized(Size.X, Size.Y).OnClick(() => onClick(parts));
    }
}
