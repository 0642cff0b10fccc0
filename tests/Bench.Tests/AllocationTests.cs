/*
 * Holds a race under way to a small allocation budget per frame by counting what the current
 * thread allocates while the race is driven, drawn and mixed.
 */
using Engine.Audio;
using Engine.Interface;
using Harness.Racing;

namespace Tests;

public sealed class AllocationTests
{
    [Fact]
    public void A_race_under_way_makes_next_to_no_garbage()
    {
        const int Seconds = 10, MostBytesPerFrame = 256;
        using var game = TestGame.Launch();
        var (drawList, sound) = (new DrawList(), new float[2 * SoundMixer.FramesIn(Clock.StepTime)]);
        // This stretch does the same work as the measured one, so what is allocated only on first
        // use falls before the count starts.
        var race = TestRace.Start(game).Drive(DrivingStyle.CleanWithNitro, Seconds, Show);

        var before = GC.GetAllocatedBytesForCurrentThread();
        race.Drive(DrivingStyle.CleanWithNitro, Seconds, Show);

        // Seconds / StepTime is the number of steps driven, so this is the average in bytes per
        // step.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) * Clock.StepTime / Seconds, 0, MostBytesPerFrame);

        bool Show()
        {
            drawList.Build();
            App.Shared<SoundMixer>().Mix(sound);
            return false;
        }
    }
}
