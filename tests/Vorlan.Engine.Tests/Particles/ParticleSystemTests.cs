/*
 * Runs particle systems and a trail on the stage without a window and checks their counts,
 * positions and drawn items. Time passes only through Stage.RunTick and StageFixture.RunSeconds,
 * so a change to a system shows after the next ticks. The stage is shared static state, which the
 * constructor resets before each test.
 */
using Vorlan.Engine.Particles;

namespace Vorlan.Engine.Tests.Particles;

public sealed class ParticleSystemTests
{
    public ParticleSystemTests() => StageFixture.Reset();

    /// <summary>
    /// Sets the settings before the object enters the stage, so the first tick already uses them. A
    /// child is not added itself, since it comes with its parent.
    /// </summary>
    private static ParticleSystem System(ParticleSettings settings, GameObject? parent = null)
    {
        var o = new GameObject("fx", parent);
        var system = o.AddComponent<ParticleSystem>();
        system.Settings = settings;
        if (parent is null)
            Stage.Add(o);
        return system;
    }

    [Fact]
    public void Emission_runs_headless_at_its_rate_and_a_stop_lets_the_live_particles_play_out()
    {
        var system = System(new ParticleSettings { EmissionRate = 10, Lifetime = 1 });
        StageFixture.RunSeconds(0.5);
        // 10 a second for 0.5 s makes 5, give or take one for the rounding to ticks.
        Assert.InRange(system.AliveCount, 4, 6);

        system.EmissionRate = 40;
        StageFixture.RunSeconds(0.25);
        // The new rate applies at once and adds 40 * 0.25 = 10 to the 5, none of which has reached
        // its lifetime of 1 s.
        Assert.InRange(system.AliveCount, 13, 17);

        system.Stop();
        // A stop ends the emission only; the system counts as playing until its last particle
        // dies.
        Assert.True(system.IsPlaying);
        // Outlasts the youngest particle, which has up to 1 s left to live.
        StageFixture.RunSeconds(1.1);
        Assert.False(system.IsPlaying);
        Assert.Equal(0, system.SlotCount);
    }

    [Fact]
    public void A_particle_keeps_its_index_while_it_lives_and_a_new_one_takes_the_lowest_free_slot()
    {
        // The burst fills slots 0 to 2 in the first tick. With no rate and a lifetime of 10 s,
        // nothing else is born or dies unless the test makes it so.
        var system = System(
            new ParticleSettings
            {
                EmissionRate = 0,
                Looping = false,
                Lifetime = 10,
                StartSpeed = 0,
                Bursts = [new ParticleBurst { Time = 0, Count = 3 }],
            }
        );
        Stage.RunTick();
        Assert.Equal(3, system.AliveCount);

        system[1].Velocity = new Vector2(6, 0);
        // An age equal to the lifetime ends the particle on the next tick and frees slot 0, while
        // 1 and 2 keep their indexes.
        system[0].Age = system[0].Lifetime;
        StageFixture.RunSeconds(0.5);
        Assert.False(system.IsParticleAlive(0));
        // 6 units a second for 0.5 s; the resting particle 2 shows that the velocity went to the
        // right one.
        Assert.Equal(3, system[1].Position.X, 0.1f);
        Assert.Equal(0, system[2].Position.X, 0.001f);

        system.Emit(1);
        Assert.True(system.IsParticleAlive(0));
        // The new particle reused slot 0, so there are still three slots and not four.
        Assert.Equal(3, system.SlotCount);

        var buffer = new Particle[100];
        var count = system.GetParticles(buffer);
        Assert.Equal(3, count);
        // All three slots are alive, so the entries of the buffer line up with the indexes of the
        // system.
        buffer[2].Colour = Colour.Clear;
        buffer[2].Velocity = new Vector2(0, -2);
        system.SetParticles(buffer, count);
        Stage.RunTick();
        Assert.Equal(Colour.Clear, system[2].Colour);
        Assert.True(system[2].Position.Y < 0);
    }

    [Fact]
    public void Particles_live_in_world_space_fall_under_gravity_and_leave_a_moving_emitter_behind()
    {
        var system = System(
            new ParticleSettings
            {
                EmissionRate = 0,
                Gravity = 10,
                StartSpeed = 0,
                Lifetime = 5,
                Bursts = [new ParticleBurst { Time = 0, Count = 1 }],
                Looping = false,
            }
        );
        // Moved before the first tick, so the burst is born at x = 2; the later move to 50 must
        // not carry the particle along.
        system.Transform.LocalPosition = new Vector2(2, 0);
        Stage.RunTick();
        system.Transform.LocalPosition = new Vector2(50, 0);
        StageFixture.RunSeconds(1);
        Assert.Equal(2, system[0].Position.X, 0.001f);
        // Falling from rest for 1 s gives 10 * 1 * 1 / 2 = 5 down; the tolerance allows for motion
        // in steps.
        Assert.Equal(-5, system[0].Position.Y, 0.3f);
    }

    [Fact]
    public void A_stop_with_children_stops_them_too_and_play_starts_them_again()
    {
        var parent = System(new ParticleSettings { EmissionRate = 30 });
        var child = System(new ParticleSettings { EmissionRate = 30 }, parent.GameObject);
        Stage.RunTick();
        Assert.True(child.IsEmitting);

        parent.Stop(withChildren: false);
        Assert.True(child.IsEmitting);
        // Stop includes the children unless told otherwise, and so does Play.
        parent.Stop();
        Assert.False(child.IsEmitting);
        parent.Play();
        Assert.True(child.IsEmitting && parent.IsEmitting);

        parent.GameObject.SetActive(false);
        Assert.Equal(0, child.AliveCount);
    }

    [Fact]
    public void Live_particles_are_drawn_with_the_systems_order_and_their_colour_over_life()
    {
        var system = System(
            new ParticleSettings
            {
                Sprite = "fx/spark",
                EmissionRate = 0,
                Lifetime = 1,
                StartSize = 0.5f,
                Bursts = [new ParticleBurst { Time = 0, Count = 2 }],
                ColourOverLife = [Colour.White, Colour.White.WithAlpha(0)],
                Looping = false,
            }
        );
        system.SortingOrder = 42;
        StageFixture.RunSeconds(0.5);
        var list = new DrawList();
        Stage.Draw(list);

        Assert.Equal(2, list.Count);
        foreach (var item in list.Items)
        {
            Assert.Equal(42, item.Order);
            // Half of the lifetime has passed, so the alpha is halfway between 1 and 0.
            Assert.Equal(0.5f, item.Tint.A, 0.05f);
        }
    }

    [Fact]
    public void A_trail_keeps_the_recent_path_and_forgets_it_when_cleared()
    {
        var o = Stage.Add(new GameObject("arrow"));
        var trail = o.AddComponent<Trail>();
        trail.Sprite = "fx/streak";
        trail.Seconds = 0.2f;
        trail.SortingOrder = 7;
        for (var i = 0; i < 30; i++)
        {
            o.Transform.LocalPosition = new Vector2(i * 0.1f, 0);
            Stage.RunTick();
        }
        // Far fewer than the 30 positions remain, as points older than Seconds are dropped.
        Assert.InRange(trail.PointCount, 11, 14);
        var list = new DrawList();
        Stage.Draw(list);
        // At least 11 points have at least 10 gaps between them to draw.
        Assert.True(list.Count >= 10);
        Assert.All(list.Items.ToArray(), item => Assert.Equal(7, item.Order));

        trail.Clear();
        Assert.Equal(0, trail.PointCount);
    }
}
