namespace Engine.Cameras;

public interface IOrbitInput
{
    /// <summary>The degrees to swing by in this frame, clockwise seen from above.</summary>
    float ReadSwing();
}
