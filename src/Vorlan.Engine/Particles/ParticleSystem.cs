namespace Vorlan.Engine.Particles;

/// <summary>
/// Emits particles into the world (they do not follow the object once born) and moves them every tick, drawn
/// or not, so that code may steer them and deal damage through them in a headless run.
/// <para>
/// Each particle lives in a slot whose index never changes while it lives; a new particle takes the lowest
/// free slot. Read and write them by index (<c>system[i]</c>, <see cref="IsParticleAlive"/>), or copy the slots out and
/// back with <see cref="GetParticles"/> and <see cref="SetParticles"/>; a dead slot has <see cref="Particle.IsAlive"/> false.
/// </para>
/// </summary>
public sealed class ParticleSystem : Component, IStepped, IDrawable
{
    private ParticleSettings _settings = new();
    private Particle[] _slots = [];
    private int _slotCount;
    private int _aliveCount;
    private bool _emitting;
    private float _cycleTime;
    private float _emitDebt;
    private int _image;

    // The system's own random sequence, so that the look of an effect never moves the game's dice.
    private ulong _random;
    private static ulong _seeds;
    private string _imageName = "";

    /// <summary>The effect; setting it also resets <see cref="EmissionRate"/> and <see cref="StartColour"/> to its values.</summary>
    public ParticleSettings Settings
    {
        get => _settings;
        set
        {
            _settings = value ?? new ParticleSettings();
            EmissionRate = _settings.EmissionRate;
            StartColour = _settings.StartColour;
        }
    }

    /// <summary>Particles a second, for this system only.</summary>
    public float EmissionRate { get; set; } = 10;

    /// <summary>The colour of particles born from now on, for this system only.</summary>
    public Colour StartColour { get; set; } = Colour.White;

    public int SortingOrder { get; set; }

    /// <summary>Emitting, or with particles still alive.</summary>
    public bool IsPlaying => _emitting || _aliveCount > 0;

    public bool IsEmitting => _emitting;

    public int AliveCount => _aliveCount;

    /// <summary>One past the highest slot in use: the slots to look at.</summary>
    public int SlotCount => _slotCount;

    public ref Particle this[int index] => ref Slots[index];

    public bool IsParticleAlive(int index) => index >= 0 && index < _slotCount && Slots[index].IsAlive;

    /// <summary>Copies the slots in use into the buffer (as many as fit) and gives how many it copied.</summary>
    public int GetParticles(Span<Particle> buffer)
    {
        var n = Math.Min(buffer.Length, _slotCount);
        Slots.AsSpan(0, n).CopyTo(buffer);
        return n;
    }

    /// <summary>Writes slots back from the buffer, the first <paramref name="count"/> of them.</summary>
    public void SetParticles(ReadOnlySpan<Particle> buffer, int count)
    {
        var n = Math.Min(Math.Min(count, buffer.Length), Slots.Length);
        buffer[..n].CopyTo(Slots);
        _slotCount = Math.Max(_slotCount, n);
        Recount();
    }

    /// <summary>Starts a new cycle (the live particles stay), on the child systems too unless told otherwise.</summary>
    public void Play(bool withChildren = true)
    {
        foreach (var system in Systems(withChildren))
        {
            system._emitting = true;
            system._cycleTime = 0;
            system._emitDebt = 0;
        }
    }

    /// <summary>Stops emitting, on the child systems too unless told otherwise; the live particles play out unless cleared.</summary>
    public void Stop(bool withChildren = true, bool clear = false)
    {
        foreach (var system in Systems(withChildren))
        {
            system._emitting = false;
            if (clear)
                system.Clear();
        }
    }

    /// <summary>Removes every particle at once.</summary>
    public void Clear()
    {
        Array.Clear(_slots);
        _slotCount = 0;
        _aliveCount = 0;
    }

    /// <summary>Emits this many particles now, emission or not.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
            if (!EmitOne())
                return;
    }

    protected internal override void OnCreated()
    {
        _slots = [];
        _random = ++_seeds * 0x9E3779B97F4A7C15UL;
    }

    /// <summary>A float in [0, 1).</summary>
    private float Unit()
    {
        var z = _random += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return ((z ^ (z >> 31)) >> 40) / (float)(1UL << 24);
    }

    protected internal override void OnActivated()
    {
        Clear();
        _emitting = false;
        if (_settings.PlayOnActivate)
            Play(withChildren: false);
    }

    protected internal override void OnDeactivated()
    {
        _emitting = false;
        Clear();
    }

    void IStepped.Step()
    {
        const float dt = Time.DeltaTime;
        Move(dt);
        if (_emitting)
            EmitFor(dt);
    }

    private Particle[] Slots
    {
        get
        {
            if (_slots.Length != Math.Max(0, _settings.MaxParticles))
                Array.Resize(ref _slots, Math.Max(0, _settings.MaxParticles));
            return _slots;
        }
    }

    private void Move(float dt)
    {
        var slots = Slots;
        var gravity = new Vector2(0, -_settings.Gravity * dt);
        for (var i = 0; i < _slotCount; i++)
        {
            ref var p = ref slots[i];
            if (!p.IsAlive)
                continue;
            p.Age += dt;
            if (!p.IsAlive)
                continue;
            p.Velocity += gravity;
            p.Position += p.Velocity * dt;
            p.Rotation += p.AngularVelocity * dt;
        }
        Recount();
    }

    private void EmitFor(float dt)
    {
        var duration = MathF.Max(_settings.Duration, Time.DeltaTime);
        var start = _cycleTime;
        var end = start + dt;
        Bursts(start, MathF.Min(end, duration));
        _emitDebt += EmissionRate * dt;
        while (_emitDebt >= 1)
        {
            _emitDebt -= 1;
            if (!EmitOne())
            {
                _emitDebt = 0;
                break;
            }
        }
        _cycleTime = end;
        if (end < duration)
            return;
        if (_settings.Looping)
        {
            _cycleTime = end - duration;
            Bursts(0, _cycleTime);
        }
        else
            _emitting = false;
    }

    private void Bursts(float from, float to)
    {
        foreach (var burst in _settings.Bursts)
            if (burst.Time >= from && burst.Time < to)
                Emit(burst.Count);
    }

    private bool EmitOne()
    {
        var slots = Slots;
        var slot = -1;
        for (var i = 0; i < slots.Length; i++)
            if (!slots[i].IsAlive)
            {
                slot = i;
                break;
            }
        if (slot < 0)
            return false;

        var s = _settings;
        var world = Transform.WorldMatrix;
        var angle = (s.Direction + (Unit() - 0.5f) * s.Spread) * MathF.PI / 180;
        var direction = Vector2.TransformNormal(new Vector2(MathF.Cos(angle), MathF.Sin(angle)), world);
        direction = direction.LengthSquared() > 1e-12f ? Vector2.Normalize(direction) : Vector2.UnitY;
        var offset = Vector2.Zero;
        if (s.Radius > 0)
        {
            var a = Unit() * MathF.Tau;
            offset = new Vector2(MathF.Cos(a), MathF.Sin(a)) * s.Radius * MathF.Sqrt(Unit());
        }
        slots[slot] = new Particle
        {
            Position = Transform.Position + offset,
            Velocity = direction * s.StartSpeed.Pick(Unit()),
            Rotation = s.StartRotation.Pick(Unit()),
            AngularVelocity = s.AngularVelocity.Pick(Unit()),
            Colour = StartColour,
            Size = s.StartSize.Pick(Unit()),
            Lifetime = MathF.Max(s.Lifetime.Pick(Unit()), 1e-4f),
        };
        _slotCount = Math.Max(_slotCount, slot + 1);
        _aliveCount++;
        return true;
    }

    private void Recount()
    {
        var slots = Slots;
        var alive = 0;
        var last = -1;
        for (var i = 0; i < _slotCount && i < slots.Length; i++)
            if (slots[i].IsAlive)
            {
                alive++;
                last = i;
            }
        _aliveCount = alive;
        _slotCount = last + 1;
    }

    private IEnumerable<ParticleSystem> Systems(bool withChildren)
    {
        if (!withChildren)
            return [this];
        var list = new List<ParticleSystem>();
        GameObject.GetComponentsInChildren(list);
        return list;
    }

    public void Draw(DrawList list)
    {
        if (_aliveCount == 0 || _settings.Sprite.Length == 0)
            return;
        if (_imageName != _settings.Sprite)
        {
            _imageName = _settings.Sprite;
            _image = Images.Id(_imageName);
        }
        var key = Images.Key(_image);
        var info = ArtInfo.Get(key.File);
        var natural = info?.Size ?? new Vector2(ArtInfo.PixelsPerUnit);
        var centre = natural / 2;
        var across = MathF.Max(MathF.Max(natural.X, natural.Y), 1);
        var slots = Slots;
        for (var i = 0; i < _slotCount; i++)
        {
            ref readonly var p = ref slots[i];
            if (!p.IsAlive)
                continue;
            var t = p.Progress;
            var size = p.Size * Curve(_settings.SizeOverLife, t);
            var colour = p.Colour * Gradient(_settings.ColourOverLife, t);
            if (size <= 0 || colour.A <= 0 && !_settings.Additive)
                continue;
            var scale = size / across;
            ref var item = ref list.Add();
            item.Kind = DrawKind.Sprite;
            item.Space = DrawSpace.World;
            item.Image = _image;
            item.Transform =
                Matrix3x2.CreateTranslation(-centre)
                * Matrix3x2.CreateScale(scale, -scale)
                * Matrix3x2.CreateRotation(p.Rotation * MathF.PI / 180)
                * Matrix3x2.CreateTranslation(p.Position);
            item.Tint = colour.WithAlpha(colour.A);
            item.Additive = _settings.Additive;
            item.Order = SortingOrder;
        }
    }

    private static float Curve(List<float> keys, float t)
    {
        if (keys.Count == 0)
            return 1;
        if (keys.Count == 1)
            return keys[0];
        var x = t * (keys.Count - 1);
        var i = Math.Min((int)x, keys.Count - 2);
        return keys[i] + (keys[i + 1] - keys[i]) * (x - i);
    }

    private static Colour Gradient(List<Colour> keys, float t)
    {
        if (keys.Count == 0)
            return Colour.White;
        if (keys.Count == 1)
            return keys[0];
        var x = t * (keys.Count - 1);
        var i = Math.Min((int)x, keys.Count - 2);
        return Colour.Lerp(keys[i], keys[i + 1], x - i);
    }
}
