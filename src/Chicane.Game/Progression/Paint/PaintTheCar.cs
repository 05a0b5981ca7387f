/*
 * Handles choosing, previewing, buying and applying a car's colour. ChooseColor makes a colour
 * pending in CurrentColorSetWithShader, previews it and shows either the buy or the apply button.
 * Buying unlocks and pays, then continues into SaveAndApplyTheSelectedColor, which writes the
 * colour to the car's record and clears the pending choice. Closing the tab with a choice still
 * pending repaints the car from its record. Swatches are found by position: the place in
 * ColorCategoriesT is the category's number, and the sibling index is the key in the colour
 * database.
 */
using Chicane.Game.Foundation.Save;
using Chicane.Game.Foundation.Session;
using Chicane.Game.Foundation.Startup;
using Chicane.Game.Progression.Economy;
using Chicane.Game.Progression.Garage;
using Chicane.Game.UI.Framework;

namespace Chicane.Game.Progression.Paint;

/// <summary>The garage's paint tab. A swatch previews its colour on the car; a colour once bought serves every car.</summary>
public sealed class PaintTheCar : Component
{
    /// <summary>The names of a swatch's two children.</summary>
    public const string LockName = "Lock", HighlightName = "SelectedColor";

    /// <summary>
    /// The marker child of the marked swatch, not the swatch itself, which is why StepColor
    /// compares with its parent. Null when nothing is marked.
    /// </summary>
    private Node? _highlight;
    /// <summary>
    /// A colour knows its category but not its index, so the index is kept here for the purchase.
    /// It has meaning only while a colour is pending.
    /// </summary>
    private int _chosenIndex;
    private bool _colorsSetFromTheDatabase;

    public required CarSwitcher _CarSwitcher { get; init; }

    /// <summary>By <see cref="ColorCategory"/>; each has a <see cref="RequestCarPaint"/>.</summary>
    public required IReadOnlyList<Node> ColorCategoriesT { get; init; }

    public required TabSwitcher painttabswitcher { get; init; }

    public required Button ApplyPaintButton { get; init; }

    /// <summary>The button that buys the chosen colour.</summary>
    public required Node Buy { get; init; }

    public required Label colorpricetext { get; init; }

    public required GarageRaceButton RaceButton { get; init; }

    /// <summary>The colour that is previewed and not yet applied.</summary>
    public ColorSetWithShader? CurrentColorSetWithShader { get; private set; }

    private static GarageColorsDataBase Colors => ScriptableObjectReferences.Instance.GarageColorsDataBase;

    private static SaveFileMain Save => SessionManager.Progress;

    /// <summary>
    /// Looked up on each use, so it follows the car on display. It throws when the save has no
    /// record of that car.
    /// </summary>
    private CarInformation Car => Save.TagToCarInfo_Dictionary.GetValueOrDefault(_CarSwitcher.DisplayingCarTag)
        ?? throw new KeyNotFoundException("Failed to get car details while paiting car. Tag: " + _CarSwitcher.DisplayingCarTag);

    public bool IsPaintingThisCarAllowed() => Car.isCarUnlocked;

    public void CheckAndOpenThePaintPanel()
    {
        if (IsPaintingThisCarAllowed())
        {
            GarageUI.Instance.OpenPaintSelectionPanel();
        }
        else
        {
            GarageUI.Instance.OpenLockedPaintSelectionPanel();
        }
    }

    /// <summary>A click on a swatch.</summary>
    public void ChooseColor(ColorCategory category, int index)
    {
        // The lookup throws on an unknown index or category before anything is assigned, so a
        // failed choice leaves the previous one in place.
        var color = CurrentColorSetWithShader = Colors.GetColorDetails(index, category);
        _chosenIndex = index;
        HighlightThisColor(index, (int)category);
        Preview(color.TheColor, color.TheMaterial);
        colorpricetext.SetNumber(color.colorprice);
        // One of the two buttons shows at a time: buy for a locked colour, apply for one already
        // owned.
        Buy.Active = !IsUnlocked(category, index);
        ApplyPaintButton.Node.Active = !Buy.Active;
        ApplyPaintButton.Interactable = true;
        RaceButton.RaceStartButton.Node.Active = false;
    }

    /// <summary>Chooses the swatch that many places on from the marked one, going through all the categories.</summary>
    public void StepColor(int by)
    {
        var swatches = ColorCategoriesT.SelectMany(category => category.Children).ToList();
        // With nothing marked the comparison is against null, no swatch matches, and the result is
        // -1.
        var marked = swatches.FindIndex(swatch => swatch == _highlight?.Parent);
        // Adding the count keeps a step back from going negative: of 12 swatches, -1 from place 0
        // gives 11, and +1 from place 11 gives 0. This holds for steps back of up to the full
        // count. Without a mark, any step goes to the first swatch.
        var next = swatches[marked < 0 ? 0 : (marked + by + swatches.Count) % swatches.Count];
        var category = next.Parent!.Get<RequestCarPaint>()._ColorCategory;
        painttabswitcher.SwitchTab((int)category);
        ChooseColor(category, next.SiblingIndex);
    }

    /// <summary>Pays for the chosen colour and applies it.</summary>
    public void BuyTheSelectedColor()
    {
        if (CurrentColorSetWithShader is not { } color)
        {
            return;
        }

        // A balance equal to the price is enough.
        if (Save.PlayerTotalCoins < color.colorprice)
        {
            GarageUI.Instance.OpenNotEnoughCoinsPanel();
            return;
        }

        Unlock(color.colorCategory, _chosenIndex);
        PlayerInventory.SubtractCoinsFromPlayer(color.colorprice);
        // Reads the unlock state again from the save, so it must come after Unlock or the lock
        // icon would stay.
        HandleThisColorLock(color.colorCategory, _chosenIndex);
        // Its save comes after the unlock and the payment, so it covers those as well as the new
        // paint.
        SaveAndApplyTheSelectedColor();
        GarageUI.Instance.OpenPurchaseSucessfullPanel();
    }

    /// <summary>
    /// Writes only the record, since the preview has already painted the models. The material is
    /// kept by name and the category by number.
    /// </summary>
    public void SaveAndApplyTheSelectedColor()
    {
        if (CurrentColorSetWithShader is not { } color)
        {
            Log.Warning("There is not color selected and color select button was pressed");
            return;
        }

        (Car.CurrentColor, Car.MaterialName, Car.selectedcolorcategory) =
            (color.TheColor, color.MaterialName, (int)color.colorCategory);
        // With nothing pending, OnDisable no longer puts the earlier paint back.
        CurrentColorSetWithShader = null;
        ApplyPaintButton.Node.Active = Buy.Active = false;
        RaceButton.Show(locked: false);
        SessionManager.Save();
    }

    public void SetColorLocksForEachCategory()
    {
        foreach (var (category, swatches) in ColorCategoriesT.Index())
        {
            foreach (var swatch in swatches.Children)
            {
                HandleThisColorLock((ColorCategory)category, swatch.SiblingIndex);
            }
        }
    }

    public void HandleThisColorLock(ColorCategory colorCategory, int index)
    {
        // Only hides locks and never shows one again, so it can be repeated for swatches that are
        // already open.
        if (IsUnlocked(colorCategory, index))
        {
            ColorCategoriesT[(int)colorCategory].Children[index].FindChild(LockName)?.Active = false;
        }
    }

    public void SetColorsOfEachCategory()
    {
        if (_colorsSetFromTheDatabase)
        {
            return;
        }

        _colorsSetFromTheDatabase = true;
        foreach (var swatches in ColorCategoriesT)
        {
            swatches.Get<RequestCarPaint>().SetImagePaintColors();
        }
    }

    /// <summary>
    /// Shows the displayed car's default colour on the first swatch of the first category, with
    /// alpha forced to 1 so that the swatch is opaque.
    /// </summary>
    public void SetFirstColorUsingCarDefaultColor() =>
        ColorCategoriesT[0].Children[0].Get<Image>().Color = ScriptableObjectReferences.Instance.CarsDatabaseScriptable
            .GetCarDetails(_CarSwitcher.DisplayingCarTag).DefaultColor.WithAlpha(1);

    /// <summary>
    /// Opens the category of the car's colour and marks its swatch, if it has one. A car with no record opens the
    /// panel unmarked.
    /// </summary>
    public void SelectHighlightSelectedColor()
    {
        try
        {
            // Car throws here when there is no record, which the catch below turns into a warning.
            // A category number outside the list yields no swatches, so nothing is marked.
            var (category, worn) = (Car.selectedcolorcategory, Car.CurrentColor);
            var swatches = ColorCategoriesT.ElementAtOrDefault(category)?.Children ?? [];
            if (swatches.FirstOrDefault(swatch => IsSameColor(swatch.Get<Image>().Color, worn)) is { } swatch)
            {
                painttabswitcher.SwitchTab(category);
                HighlightThisColor(swatch.SiblingIndex, category);
            }
        }
        catch (KeyNotFoundException)
        {
            Log.Warning("Failed to highlight selected color at enable");
        }
    }

    public void HighlightThisColor(int index, int ColorCategoryTindex)
    {
        // The old mark goes off before the field is replaced, or it would stay lit with nothing
        // pointing to it. An index without a swatch leaves the field null.
        _highlight?.Active = false;
        _highlight = ColorCategoriesT[ColorCategoryTindex].Children.ElementAtOrDefault(index)?.FindChild(HighlightName);
        _highlight?.Active = true;
    }

    protected override void OnStart() => SetColorLocksForEachCategory();

    protected override void OnEnable()
    {
        // Must come before the highlight, which finds the car's swatch by comparing the colours of
        // the swatch images.
        SetColorsOfEachCategory();
        SelectHighlightSelectedColor();
        (Buy.Active, ApplyPaintButton.Node.Active, ApplyPaintButton.Interactable) = (false, true, false);
    }

    protected override void OnDisable()
    {
        _highlight?.Active = false;
        _highlight = null;
        // A pending colour is only a preview, so the car gets its recorded paint back. The loaded
        // check comes first because Car reads the save.
        if (CurrentColorSetWithShader is not null && SessionManager.IsLoaded)
        {
            Preview(Car.CurrentColor, Colors.GetTheMaterial(Car.MaterialName));
        }

        CurrentColorSetWithShader = null;
    }

    /// <summary>A colour read back from the save may differ from its swatch in the last bits of a channel.</summary>
    private static bool IsSameColor(Color a, Color b)
    {
        var (r, g, bl, al) = (a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);
        // The limit applies to the squared distance, so it allows a difference of about 0.00001. A
        // single step of 1/255 in one channel squares to about 0.000015, far above it, so
        // neighbouring 8-bit shades stay distinct.
        return r * r + g * g + bl * bl + al * al < 1e-10f;
    }

    private static bool IsUnlocked(ColorCategory category, int index) => category switch
    {
        ColorCategory.First => Save.IsTheFirstCatColorUnlocked(index),
        ColorCategory.Second => Save.IsTheSecondCatColorUnlocked(index),
        ColorCategory.Third => Save.IsTheThirdCatColorUnlocked(index),
        _ => throw new ArgumentException("Invalid Color Category while disabling lock"),
    };

    private static void Unlock(ColorCategory category, int index)
    {
        // The default case stands for the third category: the value comes from a looked-up colour,
        // and GetColorDetails accepts only the three.
        Action<int> unlock = category switch
        {
            ColorCategory.First => Save.UnlockThisFirstCatColor,
            ColorCategory.Second => Save.UnlockThisSecondCatColor,
            _ => Save.UnlockThisThirdCatColor,
        };
        unlock(index);
    }

    private void Preview(Color color, Material finish)
    {
        // Without an active car the list is empty and nothing happens. Only the models change
        // here, not the save.
        foreach (var model in _CarSwitcher.CurrentlyActivcCarAttributes?.MyMeshRenderer ?? [])
        {
            (model.Paint, model.Material) = (color, finish);
        }
    }
}
