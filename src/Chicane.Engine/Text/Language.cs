namespace Chicane.Engine.Text;

/// <summary>The languages of the interface, in the order of the columns of a term table.</summary>
public enum Language
{
    English,
    Spanish,
    French,
    Indonesian,
    Portuguese,
    Arabic,
}
