/*
 * Writes the given files to a fresh temporary folder, makes it ContentFiles.Root and reloads the
 * content, then undoes this on Dispose. The root is shared static state, so two instances must not
 * be alive in tests that run side by side.
 */
using Vorlan.Engine.Animation;
using Vorlan.Engine.Content;
using Vorlan.Engine.Particles;

namespace Vorlan.Engine.Tests.Content;

/// <summary>A throw-away content folder made of the given files, used as the content root while it lives.</summary>
public sealed class ContentFolder : IDisposable
{
    private readonly string? _previous;

    public ContentFolder(params (string Path, string Text)[] files)
    {
        try
        {
            _previous = ContentFiles.Root;
        }
        catch (DirectoryNotFoundException)
        {
            _previous = null;
        }
        Root = Path.Combine(Path.GetTempPath(), "vorlan-content-" + Guid.NewGuid().ToString("N"));
        foreach (var (path, text) in files)
        {
            var full = Path.Combine(Root, path);
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            File.WriteAllText(full, text);
        }
        // Needed when no files are given, as nothing has created the folder then.
        Directory.CreateDirectory(Root);
        ContentFiles.Root = Root;
        Reload();
    }

    public string Root { get; }

    public void Dispose()
    {
        ContentFiles.Root = _previous!;
        // Reloads after the root is put back, so that nothing is read from the folder about to be
        // deleted.
        Reload();
        Directory.Delete(Root, recursive: true);
    }

    private static void Reload()
    {
        Templates.Reload();
        Clips.Reload();
        ParticleEffects.Reload();
    }
}
