namespace Client.Gameplay.Race.Data;

public interface IRaceMember
{
    Vector3 GetMemberPosition();

    Vector3 GetMemberDirection();

    /// <param name="maxPlace">The number of members, finished or not.</param>
    void CompleteRace(int place, int maxPlace);
}
