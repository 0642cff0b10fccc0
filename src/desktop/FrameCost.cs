namespace Desktop;

/// <summary>Where a frame's time went, in milliseconds.</summary>
/// <param name="Simulation">Input, the App's own frame and the sound.</param>
/// <param name="Listing">Culling and sorting the world, and laying out and collecting the interface.</param>
/// <param name="Submission">The OpenGL calls. A software renderer shades the vertices and sorts the triangles into tiles here.</param>
/// <param name="Presentation">Waiting for the driver to finish the picture, and showing it.</param>
public readonly record struct FrameCost(double Simulation, double Listing, double Submission, double Presentation)
{
    public double Total => Simulation + Listing + Submission + Presentation;

    public static FrameCost operator +(FrameCost first, FrameCost second) => new(first.Simulation + second.Simulation,
        first.Listing + second.Listing, first.Submission + second.Submission, first.Presentation + second.Presentation);

    public static FrameCost operator /(FrameCost cost, double divisor) =>
        new(cost.Simulation / divisor, cost.Listing / divisor, cost.Submission / divisor, cost.Presentation / divisor);
}
