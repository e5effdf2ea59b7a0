using System.Runtime.InteropServices;

namespace Velmora.Graphics;

/// <summary>Gives its object's mesh another material on the systems that need one.</summary>
public sealed class PlatformDependentMaterialSwitcher : Component
{
    public required Material defaultMaterial;
    public List<MaterialEntry> overrides = [];

    protected override void OnCreate() =>
        Object.Require<MeshVisual>().Material =
            overrides.Find(row => RuntimeInformation.IsOSPlatform(row.platform))?.material ?? defaultMaterial;

    /// <summary>The material for one system.</summary>
    public sealed record MaterialEntry(OSPlatform platform, Material material);
}
