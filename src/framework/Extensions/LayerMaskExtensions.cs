/*
 * Lets a caller ask a mask whether it contains a layer.
 */
namespace Orvane.Extensions;

public static class LayerMaskExtensions
{
    public static bool LayerInMask(this LayerMask mask, int layer) => mask.Contains(layer);
}
