using Vorlan.Engine.Animation;
using Vorlan.Engine.Particles;

namespace Vorlan.Engine.Content;

/// <summary>
/// Checks the content the engine reads: every template, clip, animator controller and particle effect, and
/// what they refer to (components and their members, objects by path, other templates, clips and states,
/// children keyed by the clips an animator plays, receivers of clip events, and every member marked as a
/// reference, <see cref="ContentRefs"/>). Each mistake comes with its file and line.
/// </summary>
public static class ContentLint
{
    /// <summary>Reads everything again and gives every mistake found, in file order.</summary>
    public static List<ContentError> Run()
    {
        Templates.Reload();
        Clips.Reload();
        ParticleEffects.Reload();
        var errors = new List<ContentError>();
        errors.AddRange(Clips.Errors);
        errors.AddRange(ParticleEffects.Errors);
        foreach (var (name, effect) in ParticleEffects.All)
            if (effect.Sprite.Length > 0 && !ContentRefs.ArtExists(effect.Sprite))
            {
                var (file, line) = ParticleEffects.Place(name);
                errors.Add(
                    new ContentError(
                        file,
                        line,
                        $"the particle effect {name} draws {effect.Sprite}, which is not in art"
                    )
                );
            }

        var records = Templates.Records;
        records.CheckParents();
        errors.AddRange(records.Errors);
        foreach (var name in records.Names)
        {
            if (records.IsAbstract(name) || records.Get(name) is null)
                continue;
            var found = new List<ContentError>();
            try
            {
                if (Templates.Build(name, found) is { } template && found.Count == 0)
                    CheckTree(name, template, records.Get(name)!, found);
            }
            catch (ContentException e)
            {
                found.AddRange(e.Errors);
            }
            errors.AddRange(found);
        }
        Templates.Reload();
        return errors.Distinct().OrderBy(e => e.File, StringComparer.Ordinal).ThenBy(e => e.Line).ToList();
    }

    /// <summary>
    /// Copies a template into the stage, runs a few ticks, draws, destroys it, and gives what went wrong (a hook's
    /// exception, or the template's first mistake), placed at the template's record. Objects the copy left
    /// behind as new roots are destroyed too. The stage must be ready for the game's components, and
    /// <see cref="Stage.RethrowHookErrors"/> on.
    /// </summary>
    public static ContentError? Spawn(string name, int ticks = 3)
    {
        var at = Templates.Records.Get(name) is { } node ? (node.File, node.Line) : ("templates", 0);
        var before = Stage.RootObjects.ToHashSet();
        try
        {
            var copy = GameObject.Instantiate(Templates.Get(name));
            copy.SetActive(true);
            for (var i = 0; i < ticks; i++)
                Stage.RunTick();
            Stage.Draw(new DrawList());
            GameObject.Destroy(copy);
            return null;
        }
        catch (ContentException e)
        {
            return e.Errors[0];
        }
        catch (Exception e)
        {
            var why = e is HookFailure h ? h.Message : e.ToString();
            return new ContentError(at.Item1, at.Item2, $"{name} fails when spawned: {why}");
        }
        finally
        {
            foreach (var root in Stage.RootObjects.ToArray())
                if (!before.Contains(root))
                    GameObject.Destroy(root);
        }
    }

    /// <summary><see cref="Spawn"/> for every template that is not abstract.</summary>
    public static List<ContentError> SpawnAll(int ticks = 3)
    {
        var errors = new List<ContentError>();
        foreach (var name in Templates.Names)
            if (!Templates.Records.IsAbstract(name) && Spawn(name, ticks) is { } error)
                errors.Add(error);
        return errors;
    }

    private static void CheckTree(string template, GameObject o, ContentNode node, List<ContentError> errors)
    {
        foreach (var c in o.Components)
        {
            if (c is Animator { Controller: { } controller })
                Clips.CheckAnimator(o, controller, template, errors);
            foreach (var (member, problem) in ContentRefs.Problems(c))
                errors.Add(At(node, c, member, problem));
        }
        var children = node.Get("children");
        foreach (var child in o.Children)
            if (children?.Get(child.Name) is { } childNode)
                CheckTree(template, child, childNode, errors);
    }

    private static ContentError At(ContentNode objectNode, Component c, string member, string message)
    {
        var place = objectNode.Get("components")?.Get(c.GetType().Name) is { } props
            ? props.Get(member) ?? props
            : objectNode;
        return place.Error(message);
    }
}
