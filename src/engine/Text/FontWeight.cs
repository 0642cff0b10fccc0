namespace Engine.Text;

public enum FontWeight
{
    Regular,
    Bold,

    /// <summary>The heaviest cut, in italics where the script has them.</summary>
    Display,
}
