/*
 * Checks the emission, motion and replay of particle systems by running the world and then reading
 * Count and Particles. Add puts a system on a node of its own, where the world's steps drive it.
 * Where lifetimes are fixed, the counts and places can be worked out by hand.
 */
namespace Quindle.Engine.Tests;

public sealed class ParticleTests : WorldTest
{
    [Theory]
    [InlineData(10)]
    [InlineData(144)]
    public void OneRoundBearsItsRateAndBurstsAfterItsDelayAndEnds(int rate)
    {
        // Ten a second over 2.05 s bear 20, and the bursts 5 and 7, so 32 in all. The last is born
        // by 3.05 s and gone 9 s later, before the runs end at 13.9 s.
        ParticleSystem system = Add(new(Plain) { Rate = 10, Bursts = [5, new(7, At: 1)], Duration = 2.05f, StartDelay = 1, Loops = false, Lifetime = 9 });

        World.Run(0.9f, rate);
        Assert.Equal(0, system.Count);
        World.Run(4, rate);
        Assert.Equal((32, false), (system.Count, system.IsPlaying));
        World.Run(9, rate);
        Assert.Equal(0, system.Count);
    }

    [Fact]
    public void APrewarmedLoopStartsFullAndEmptiesWhenItsEmissionIsOff()
    {
        ParticleSystem system = Add(new(Plain) { Rate = 10, Lifetime = 3, Prewarms = true });
        // Rate times lifetime gives 30 alive at once, and they are there before the world has
        // taken a step.
        Assert.InRange(system.Count, 29, 31);

        system.Emits = false;
        World.Run(3.1f);
        Assert.Equal((0, true), (system.Count, system.IsPlaying));
    }

    [Theory]
    [InlineData(false, 102)]
    [InlineData(true, 2)]
    public void AParticleFliesInTheUnitsOfItsNodeAndInWorldSpaceStaysBehind(bool inWorldSpace, float x)
    {
        // In one second it flies 1 and falls 4 / 2 = 2, both doubled by the node's scale: 2 along
        // X and 4 down. In node space the later move of 100 is added.
        ParticleSystem system = Add(new(Plain) { Direction = Vector3.UnitZ, Speed = 1, Gravity = 4, Lifetime = 2, InWorldSpace = inWorldSpace });
        system.Node.LocalPlacement = Placement.At(0, 0, 0, yaw: 90, scale: 2);
        system.Emit(1);
        system.Node.LocalPosition = new(100, 0, 0);
        World.Run(1);

        AssertNear(new(x, -4, 0), system.Particles[0].Position);
        Assert.Equal(2, system.Particles[0].Size);
    }

    // The count wanders with the lifetimes drawn: a list that grew when it first reached a new height allocated long into play.
    [Fact]
    public void ASystemAllocatesOnlyAsItStartsOrChangesItsRateHoweverItsCountWanders()
    {
        ParticleSystem system = Add(new(Plain) { Rate = 30, Lifetime = (0.5f, 8), Bursts = [20], Duration = 3 });
        Step();
        // The first step and the first read come before the measuring, so what they allocate does
        // not count.
        _ = system.Particles.Length;

        long filling = Watch();
        system.Rate = 60;
        long faster = Watch();

        Assert.InRange(system.Count, 150, 450);
        Assert.Equal((0, 0), (filling, faster));

        long Watch()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int frame = 0; frame < 20 * 60; frame++)
            {
                Step();
                _ = system.Particles.Length;
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [Fact]
    public void SimulatingShowsWhatPlayingWouldAndHoldsIt()
    {
        ParticleSystem system = Add(new(Plain) { Rate = 7, Lifetime = (1, 2), Speed = (1, 5), Cone = 60, Drag = 1, Turbulence = 1, Orbit = 1 });
        World.Run(3.5f);
        Particle[] played = [.. system.Particles];

        system.Simulate(9);
        // Must start over instead of going on from 9 s, and the run after it must not move the
        // particles.
        system.Simulate(3.5f);
        World.Run(1);

        Assert.NotEmpty(played);
        Assert.Equal(played.Length, system.Count);
        Assert.All(played.Zip(system.Particles.ToArray()), pair => AssertNear(pair.First.Position, pair.Second.Position));
    }

    [Fact]
    public void RestartingAGroupReplaysItsActiveSystemsOnly()
    {
        Node group = new("group");
        ParticleSystem[] systems = [.. "ab".Select(name => new Node($"{name}", group).Add(new ParticleSystem(Plain) { Bursts = [4], Loops = false }))];
        World.Run(0.5f);
        systems[1].Node.SetActive(false);

        // Particles left from the first burst would make 8, so exactly 4 shows that they were
        // cleared.
        group.RestartParticles();
        World.Run(0.25f);

        Assert.Equal([4, 0], systems.Select(system => system.Count));
        World.Run(0.5f);
        Assert.Equal(4, systems[0].Count);
    }

    private static ParticleSystem Add(ParticleSystem system) => new Node("effect").Add(system);
}
