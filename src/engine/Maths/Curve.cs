namespace Engine.Maths;

/// <summary>A function through keys in rising order of x, level beyond the first and the last.</summary>
public sealed class Curve
{
    private readonly (float X, float Y)[] _keys;
    private readonly bool _isEased;

    private Curve((float X, float Y)[] keys, bool isEased) => (_keys, _isEased) = (keys, isEased);

    /// <summary>Straight from key to key.</summary>
    public static Curve Linear(params (float X, float Y)[] keys) => new(keys, isEased: false);

    /// <summary>Easing out of and into every key.</summary>
    public static Curve Eased(params (float X, float Y)[] keys) => new(keys, isEased: true);

    public float At(float x)
    {
        for (var i = 1; i < _keys.Length; i++)
        {
            if (x < _keys[i].X)
            {
                var fraction = Scalar.Fraction(_keys[i - 1].X, _keys[i].X, x);
                return Scalar.Blend(_keys[i - 1].Y, _keys[i].Y, _isEased ? Scalar.SmoothStep(fraction) : fraction);
            }
        }

        return _keys[^1].Y;
    }
}
