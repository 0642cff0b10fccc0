namespace Client.Gameplay.Race.Data;

/// <summary>A checkpoint.</summary>
public interface IRacePoint
{
    event Action<IRaceMember, IRacePoint>? Entered;

    /// <summary>Shows or hides the marker.</summary>
    void SetViewActivity(bool isActive);

    Vector3 GetPointPosition();

    Quaternion GetPointRotation();
}
