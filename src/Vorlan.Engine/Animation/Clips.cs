/*
 * Turns YAML records into clips and animator controllers and keeps them in one cached library
 * behind the static lookups. The lookups go through Current, which reads under a lock when nothing
 * is cached or the content root has changed. Library.Read takes two passes, clips before
 * controllers, because a state holds the clip object itself. The readers share one error list and
 * compare its count before and after a record, so one pass gathers several mistakes and a faulty
 * record is left out. CheckAnimator stands apart from reading: it tests a finished controller
 * against a game object.
 */
using System.Globalization;
using Vorlan.Engine.Content;

namespace Vorlan.Engine.Animation;

/// <summary>
/// The clips and animator controllers of content/clips/*.yaml, read on first use. A record with <c>states</c>
/// is a controller (see <see cref="AnimatorController"/>), any other a clip (see <see cref="AnimationClip"/>).
/// Names are shared by both kinds.
/// </summary>
public static class Clips
{
    /// <summary>
    /// Guards _library. It is held during the read too, so a second thread waits for the first
    /// result instead of reading the files again.
    /// </summary>
    private static readonly object Gate = new();
    private static Library? _library;

    /// <summary>Every mistake found in the clip files.</summary>
    public static IReadOnlyList<ContentError> Errors => Current.Errors;

    public static IReadOnlyDictionary<string, AnimationClip> All => Current.Clips;

    public static IReadOnlyDictionary<string, AnimatorController> Controllers => Current.Controllers;

    public static AnimationClip? Find(string name) => Current.Clips.GetValueOrDefault(name);

    public static AnimatorController? FindController(string name) => Current.Controllers.GetValueOrDefault(name);

    /// <summary>
    /// For callers that cannot go on without the controller: where FindController gives null, this
    /// throws.
    /// </summary>
    public static AnimatorController Controller(string name) =>
        FindController(name) ?? throw new ArgumentException($"No animator controller {name}", nameof(name));

    /// <summary>
    /// Only drops the cache; the files are read again at the next lookup. Clips and controllers
    /// handed out earlier are not changed, so whoever holds them must look them up again.
    /// </summary>
    public static void Reload()
    {
        lock (Gate)
            _library = null;
    }

    /// <summary>Reads clips and controllers from texts (tests and tools); the content folder is not read.</summary>
    public static (
        IReadOnlyDictionary<string, AnimationClip> Clips,
        IReadOnlyDictionary<string, AnimatorController> Controllers,
        IReadOnlyList<ContentError> Errors
    ) Parse(params (string File, string Text)[] files)
    {
        // Builds a library of its own and leaves _library alone, so parsing texts does not affect
        // the lookups.
        var library = Library.Read(RecordSet.FromTexts(files));
        return (library.Clips, library.Controllers, library.Errors);
    }

    private static Library Current
    {
        get
        {
            lock (Gate)
            {
                // A library belongs to the root it was read from, so changing the content root has
                // the same effect as Reload.
                if (_library is null || _library.Root != ContentFiles.Root)
                    _library = Library.Read(RecordSet.Load("clips"), ContentFiles.Root);
                return _library;
            }
        }
    }

    private sealed class Library
    {
        public string Root = "";
        public readonly Dictionary<string, AnimationClip> Clips = new(StringComparer.Ordinal);
        public readonly Dictionary<string, AnimatorController> Controllers = new(StringComparer.Ordinal);
        public readonly List<ContentError> Errors = new();

        public static Library Read(RecordSet records, string root = "")
        {
            var library = new Library { Root = root };
            // AddRange copies the error list as it stands, so what the parent check adds to it is
            // included only because the check runs first.
            records.CheckParents();
            library.Errors.AddRange(records.Errors);
            // Controllers are set aside because a record may come before the clips it names; they
            // are read once library.Clips is complete.
            var controllerNodes = new List<(string, ContentNode)>();
            foreach (var name in records.Names)
            {
                // Abstract records exist to be inherited from, so they become neither clips nor
                // controllers and get none of the checks below.
                if (records.IsAbstract(name) || records.Get(name) is not { } node)
                    continue;
                if (node.Get("states") is not null)
                    controllerNodes.Add((name, node));
                else if (ReadClip(name, node, library.Errors) is { } clip)
                    library.Clips[name] = clip;
            }
            foreach (var (name, node) in controllerNodes)
                if (ReadController(name, node, library.Clips, library.Errors) is { } controller)
                    library.Controllers[name] = controller;
            return library;
        }
    }

    /// <summary>
    /// These lists serve both the test and the message in CheckKeys. A new key has to be added here
    /// as well as to its reader, or using it is an error that drops the record.
    /// </summary>
    private static readonly string[] ClipKeys = ["length", "loop", "tracks", "events"];
    private static readonly string[] ControllerKeys = ["default", "parameters", "states"];
    private static readonly string[] StateKeys =
    [
        "clip",
        "loop",
        "exit",
        "fade",
        "speed",
        "speedParameter",
        "behaviours",
    ];

    private static AnimationClip? ReadClip(string name, ContentNode node, List<ContentError> errors)
    {
        // The list already holds the mistakes of earlier records, so only growth past this count
        // tells that this clip is faulty.
        var before = errors.Count;
        CheckKeys(node, ClipKeys, "a clip", errors);
        var length = node.Get("length") is { } l
            ? Float(l, errors)
            : Fail(node, "a clip needs a length in seconds", errors);
        // Only a length that was written can be negative, since a missing one gives 0 from Fail;
        // the node is therefore present here.
        if (length < 0)
            errors.Add(node.Get("length")!.Error("a clip's length cannot be negative"));
        var loop = node.Get("loop") is { } lp && Bool(lp, errors);

        var tracks = new List<ClipTrack>();
        // A tracks key with a null value counts as absent, not as a mistake; events below are
        // treated the same way.
        if (node.Get("tracks") is { IsNull: false } trackNode)
        {
            if (trackNode.Map is null)
                errors.Add(trackNode.Error("expected tracks as a mapping of child path to properties"));
            else
                foreach (var (pathNode, properties) in trackNode.Map)
                    ReadTracks(pathNode.Scalar ?? "", properties, tracks, errors);
        }

        var events = new List<ClipEvent>();
        if (node.Get("events") is { IsNull: false } eventNode)
        {
            if (eventNode.Sequence is null)
                errors.Add(eventNode.Error("expected events as a sequence of [time, name]"));
            else
                foreach (var e in eventNode.Sequence)
                {
                    // Matches exactly two items, the second a non-empty scalar.
                    if (e.Sequence is not [var time, { Scalar: { Length: > 0 } eventName }])
                    {
                        errors.Add(e.Error("expected an event as [time, name]"));
                        continue;
                    }
                    var t = Float(time, errors);
                    // Both ends are allowed: in a clip of 1.2 seconds an event at 1.2 passes and
                    // one at 1.3 is reported. A time that is no number has become 0.
                    if (t < 0 || t > length)
                        errors.Add(time.Error($"the event {eventName} at {t} lies outside the clip (0 to {length})"));
                    events.Add(new ClipEvent(t, eventName, e.Line));
                }
        }
        if (errors.Count > before)
            return null;
        // Events may be written in any order, unlike keys. OrderBy is stable, so events at the
        // same time keep their order in the file.
        return new AnimationClip(name, length, loop, tracks, events.OrderBy(e => e.Time).ToList()) { File = node.File };
    }

    /// <summary>
    /// Adds one track for each property of the child. A mistake in one property does not stop the
    /// reading of the next, but it still costs the whole clip through ReadClip's count.
    /// </summary>
    private static void ReadTracks(string path, ContentNode properties, List<ClipTrack> into, List<ContentError> errors)
    {
        if (path.Length == 0 || path == "." || path.StartsWith('/'))
        {
            errors.Add(
                properties.Error($"a track keys a child by its path below the animator's object, not \"{path}\"")
            );
            return;
        }
        if (properties.Map is null)
        {
            errors.Add(properties.Error("expected position, rotation or scale keys"));
            return;
        }
        foreach (var (key, keys) in properties.Map)
        {
            AnimatedProperty? property = key.Scalar switch
            {
                "position" => AnimatedProperty.Position,
                "rotation" => AnimatedProperty.Rotation,
                "scale" => AnimatedProperty.Scale,
                _ => null,
            };
            if (property is not { } p)
            {
                errors.Add(key.Error($"unknown property {key}; a track keys position, rotation or scale"));
                continue;
            }
            if (keys.Sequence is not { Count: > 0 })
            {
                errors.Add(keys.Error("expected a sequence of keys [time, value] or [time, value, easing]"));
                continue;
            }
            // A key that cannot be read is left out, so this list can end up shorter than the
            // sequence.
            var frames = new List<Keyframe>();
            foreach (var k in keys.Sequence)
                if (ReadKey(k, p, errors) is { } frame)
                    frames.Add(frame);
            // Equal times pass and make a jump: with keys at 0, 0.5, 0.5 and 1, ClipTrack.Sample
            // moves toward the second key before 0.5 and starts from the third at 0.5.
            for (var i = 1; i < frames.Count; i++)
                if (frames[i].Time < frames[i - 1].Time)
                    errors.Add(keys.Sequence[i].Error("keys must be in order of time"));
            // Holds only if no key was dropped. As the sequence was found non-empty above, the
            // track has at least one key, which Sample relies on when it reads keys[0].
            if (frames.Count == keys.Sequence.Count)
                into.Add(new ClipTrack(path, p, frames.ToArray(), key.Line));
        }
    }

    private static Keyframe? ReadKey(ContentNode k, AnimatedProperty property, List<ContentError> errors)
    {
        if (k.Sequence is not { Count: 2 or 3 } parts)
        {
            errors.Add(k.Error("expected a key as [time, value] or [time, value, easing]"));
            return null;
        }
        var before = errors.Count;
        var time = Float(parts[0], errors);
        // A rotation is one number, kept in X with Y at 0; position and scale go through the
        // binder, which reports its mistakes into the same list.
        Vector2 value;
        if (property == AnimatedProperty.Rotation)
            value = new Vector2(Float(parts[1], errors), 0);
        else
            value = PropertyBinder.TryConvert(parts[1], typeof(Vector2), new BindContext(errors), out var v)
                ? (Vector2)v!
                : default;
        // Stays linear when the key has no third part. After an unknown name it holds TryParse's
        // marker, which never reaches a Keyframe because the error makes this method return null.
        var easing = Easing.Linear;
        if (parts.Count == 3 && !Eases.TryParse(parts[2].Scalar ?? "", out easing))
            errors.Add(parts[2].Error($"unknown easing {parts[2]}; use linear, step, in, out or in-out"));
        return errors.Count > before ? null : new Keyframe(time, value, easing);
    }

    /// <summary>
    /// Expects a node with states, as Read ensures. The order matters: parameters come first
    /// because states refer to them, and exits are checked last because a state may exit to one
    /// written further down.
    /// </summary>
    private static AnimatorController? ReadController(
        string name,
        ContentNode node,
        Dictionary<string, AnimationClip> clips,
        List<ContentError> errors
    )
    {
        var before = errors.Count;
        CheckKeys(node, ControllerKeys, "an animator controller", errors);
        var parameters = new Dictionary<string, float>(StringComparer.Ordinal);
        if (node.Get("parameters") is { IsNull: false } ps)
        {
            if (ps.Map is null)
                errors.Add(ps.Error("expected parameters as a mapping of name to starting value"));
            else
                foreach (var (k, v) in ps.Map)
                    parameters[k.Scalar ?? ""] = Float(v, errors);
        }

        var states = new Dictionary<string, AnimatorState>(StringComparer.Ordinal);
        // Exits noted by ReadState with their nodes, so that a wrong name is reported at its own
        // place in the file.
        var exits = new List<(ContentNode At, string Exit)>();
        var statesNode = node.Get("states")!;
        if (statesNode.Map is null)
            errors.Add(statesNode.Error("expected states as a mapping of name to state"));
        else
            foreach (var (k, s) in statesNode.Map)
                if (ReadState(k.Scalar ?? "", s, clips, parameters, errors, exits) is { } state)
                    states[state.Name] = state;

        foreach (var (at, exit) in exits)
            if (!states.ContainsKey(exit))
                errors.Add(at.Error($"no state {exit} in {name}"));
        var defaultState = node.Get("default");
        // An unknown default is reported only if nothing else went wrong. If Idle names a clip
        // that does not exist, Idle is missing from the table for that reason, and a second
        // message about the default would mislead.
        if (defaultState?.Scalar is not { } first)
            errors.Add(node.Error($"{name} needs a default state"));
        else if (!states.ContainsKey(first) && errors.Count == before)
            errors.Add(defaultState.Error($"no state {first} in {name}"));
        // With no new error, the default and the exits name states in the table. An empty states
        // mapping cannot get this far, as no default is found in it.
        return errors.Count > before ? null : new AnimatorController(name, defaultState!.Scalar!, states, parameters);
    }

    private static AnimatorState? ReadState(
        string name,
        ContentNode node,
        Dictionary<string, AnimationClip> clips,
        Dictionary<string, float> parameters,
        List<ContentError> errors,
        List<(ContentNode, string)> exits
    )
    {
        var before = errors.Count;
        // Has to return before CheckKeys, which uses Map without a null check.
        if (node.Map is null)
        {
            errors.Add(node.Error($"expected the state {name} as a mapping"));
            return null;
        }
        CheckKeys(node, StateKeys, "a state", errors);
        AnimationClip? clip = null;
        if (node.Get("clip") is not { Scalar: { } clipName } clipNode)
            errors.Add(node.Error($"the state {name} needs a clip"));
        else if (!clips.TryGetValue(clipName, out clip))
            errors.Add(clipNode.Error($"no clip named {clipName}"));

        var exitNode = node.Get("exit");
        // Noted before the outcome for this state is known, so a wrong exit is reported even if
        // the state itself is dropped.
        if (exitNode?.Scalar is { } exit)
            exits.Add((exitNode, exit));
        var speedParameter = node.Get("speedParameter");
        if (speedParameter?.Scalar is { } sp && !parameters.ContainsKey(sp))
            errors.Add(speedParameter.Error($"no parameter {sp}; list it under parameters with its starting value"));
        var behaviours = new List<Type>();
        if (node.Get("behaviours") is { IsNull: false } bs)
        {
            if (bs.Sequence is null)
                errors.Add(bs.Error("expected behaviours as a sequence of type names"));
            else
                foreach (var b in bs.Sequence)
                    if (ContentTypes.Find<StateBehaviour>(b.Scalar ?? "", out var problem) is { } type)
                        behaviours.Add(type);
                    else
                        errors.Add(b.Error(problem!));
        }
        if (errors.Count > before)
            return null;
        // Without its own keys a state takes the clip's loop, a fade of 0 and a speed of 1. A
        // malformed loop, fade or speed is reported here, after the check above, so the state is
        // still returned; the added error then makes ReadController drop the controller.
        return new AnimatorState
        {
            Name = name,
            Clip = clip!,
            Loop = node.Get("loop") is { } loop ? Bool(loop, errors) : clip!.Loop,
            Exit = exitNode?.Scalar,
            ExitFade = node.Get("fade") is { } fade ? Float(fade, errors) : 0,
            Speed = node.Get("speed") is { } speed ? Float(speed, errors) : 1,
            SpeedParameter = speedParameter?.Scalar,
            Behaviours = behaviours,
        };
    }

    /// <summary>
    /// The node must be a mapping. Names are compared exactly, case included, and a key that is not
    /// a scalar is reported as unknown.
    /// </summary>
    private static void CheckKeys(ContentNode node, string[] known, string what, List<ContentError> errors)
    {
        foreach (var (k, _) in node.Map!)
            if (Array.IndexOf(known, k.Scalar) < 0)
                errors.Add(k.Error($"unknown key {k}; {what} has {string.Join(", ", known)}"));
    }

    /// <summary>
    /// The invariant culture makes 0.5 read the same on a machine that writes decimals with a
    /// comma. The 0 after a failure only lets the caller carry on; the added error is what rejects
    /// the record.
    /// </summary>
    private static float Float(ContentNode node, List<ContentError> errors)
    {
        if (float.TryParse(node.Scalar, NumberStyles.Float, CultureInfo.InvariantCulture, out var v))
            return v;
        errors.Add(node.Error($"expected a number, found {node}"));
        return 0;
    }

    private static bool Bool(ContentNode node, List<ContentError> errors)
    {
        if (node.Scalar is "true" or "false")
            return node.Scalar == "true";
        errors.Add(node.Error($"expected true or false, found {node}"));
        return false;
    }

    /// <summary>
    /// Reports and returns 0 in one expression, so that it can stand in a conditional beside Float.
    /// </summary>
    private static float Fail(ContentNode node, string message, List<ContentError> errors)
    {
        errors.Add(node.Error(message));
        return 0;
    }

    /// <summary>Checks that an animator on this object finds every child its controller keys and a receiver for every event.</summary>
    public static void CheckAnimator(
        GameObject o,
        AnimatorController controller,
        string template,
        List<ContentError> errors
    )
    {
        var seen = new HashSet<(AnimationClip, int)>();
        foreach (var state in controller.States.Values)
        {
            var clip = state.Clip;
            foreach (var track in clip.Tracks)
                if (o.Find(track.Path) is null && seen.Add((clip, track.Line)))
                    errors.Add(
                        new ContentError(
                            clip.File,
                            track.Line,
                            $"{template} has no child {track.Path} under {o.Name} for the clip {clip.Name}"
                        )
                    );
            foreach (var e in clip.Events)
                if (!AnimationEvents.IsReceived(o, e.Name) && seen.Add((clip, -e.Line)))
                    errors.Add(
                        new ContentError(
                            clip.File,
                            e.Line,
                            $"no component of {template}/{o.Name} has a method {e.Name}() for the event of {clip.Name}"
                        )
                    );
        }
    }
}
