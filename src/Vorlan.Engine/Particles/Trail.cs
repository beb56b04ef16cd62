namespace Vorlan.Engine.Particles;

/// <summary>
/// A ribbon along the path its object moved through in the last <see cref="Seconds"/>, narrowing and fading
/// toward its tail. The points are in world space; each segment draws <see cref="Sprite"/> stretched along it.
/// </summary>
public sealed class Trail : Component, IStepped, IDrawable
{
    private readonly List<(Vector2 Point, double Time)> _points = new();
    private int _image;
    private string _imageName = "";

    [Vorlan.Engine.Content.Ref(Vorlan.Engine.Content.RefKind.Art)]
    public string Sprite = "";

    /// <summary>Seconds a point stays.</summary>
    public float Seconds = 0.5f;

    /// <summary>World units across at the head and at the tail.</summary>
    public float StartWidth = 0.2f;
    public float EndWidth;

    public Colour StartColour = Colour.White;
    public Colour EndColour = Colour.Clear;

    /// <summary>The tint of the whole ribbon, multiplied with the colours along it.</summary>
    public Colour Colour = Colour.White;

    /// <summary>World units the object must move before a new point is laid.</summary>
    public float MinDistance = 0.05f;

    public bool Emitting = true;

    public bool Additive;

    public int SortingOrder;

    public int PointCount => _points.Count;

    /// <summary>Forgets the path, so that a reused object does not draw a streak from where it was.</summary>
    public void Clear() => _points.Clear();

    protected internal override void OnActivated() => _points.Clear();

    void IStepped.Step()
    {
        var now = Time.SinceStart;
        while (_points.Count > 0 && now - _points[0].Time > Seconds)
            _points.RemoveAt(0);
        if (!Emitting)
            return;
        var here = Transform.Position;
        if (_points.Count == 0 || Vector2.Distance(_points[^1].Point, here) >= MinDistance)
            _points.Add((here, now));
    }

    public void Draw(DrawList list)
    {
        if (_points.Count == 0 || Sprite.Length == 0)
            return;
        if (_imageName != Sprite)
        {
            _imageName = Sprite;
            _image = Images.Id(Sprite);
        }
        var info = ArtInfo.Get(Images.Key(_image).File);
        var natural = info?.Size ?? new Vector2(ArtInfo.PixelsPerUnit);
        var now = Time.SinceStart;
        var head = (Point: Transform.Position, Time: now);
        for (var i = 0; i < _points.Count; i++)
        {
            var a = _points[i];
            var b = i + 1 < _points.Count ? _points[i + 1] : head;
            var along = b.Point - a.Point;
            var length = along.Length();
            if (length < 1e-5f)
                continue;
            // 0 at the head, 1 at the tail, taken at the middle of the segment.
            var age = Seconds > 0 ? (float)Math.Clamp((now - (a.Time + b.Time) / 2) / Seconds, 0, 1) : 0;
            var width = StartWidth + (EndWidth - StartWidth) * age;
            var colour = Colour.Lerp(StartColour, EndColour, age) * Colour;
            if (width <= 0 || colour.A <= 0 && !Additive)
                continue;
            ref var item = ref list.Add();
            item.Kind = DrawKind.Sprite;
            item.Space = DrawSpace.World;
            item.Image = _image;
            item.Transform =
                Matrix3x2.CreateTranslation(0, -natural.Y / 2)
                * Matrix3x2.CreateScale(length / natural.X, -width / natural.Y)
                * Matrix3x2.CreateRotation(MathF.Atan2(along.Y, along.X))
                * Matrix3x2.CreateTranslation(a.Point);
            item.Tint = colour.WithAlpha(colour.A);
            item.Additive = Additive;
            item.Order = SortingOrder;
        }
    }
}
