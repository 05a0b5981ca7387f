namespace Chicane.Engine.Text;

/// <summary>How thick the letters are. The values are those of the OpenType weight scale.</summary>
public enum FontWeight
{
    Regular = 500,
    Bold = 700,
    Heavy = 800,
}
