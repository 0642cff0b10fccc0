/*
 * Tells listeners of Spline.Edited whether a knot was replaced or appended.
 */
namespace Engine.Splines;

public enum SplineEdit
{
    KnotMoved,
    KnotAdded,
}
