/*
 * Renders one camera's picture into a framebuffer, and can copy a finished picture with smoothed
 * edges. Draw gathers lights and visible items, fills the shadow map, groups the solid items by
 * program, and only then binds and clears the target and draws to it. Each surface goes through
 * Use, which picks the program for its material and features, gives it the values of the pass and
 * sets the blending state. The camera, view, shadowed and pass fields are set by Draw and read by
 * the helpers, so those rely on its order.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using Velmora.Content.Textures;

namespace Velmora.Desktop.Rendering;

/// <summary>Draws what one camera sees: shadows, then solid things, the sky behind them, and see-through things.</summary>
internal sealed unsafe partial class CameraPass : IDisposable
{
    private readonly ShaderLibrary shaders = new();
    private readonly SceneLighting lighting = new();
    private readonly ShadowMap shadows = new();
    private readonly DrawList list = new();
    private readonly Material skyMaterial = new Material(ShaderLibrary.Sky) { TwoSided = true }.With(
        ShaderInputs.Clouds,
        CloudNoise.Texture
    );
    private readonly Material smoothing = new(ShaderLibrary.Smoothing) { TwoSided = true, AlwaysOnTop = true };
    private Camera camera = null!;
    private Viewpoint view;
    private Vector2 vignetteScale;
    /// <summary>
    /// Whether this picture has a shadow map. It decides both which shader variants are chosen and
    /// whether the map is applied to them.
    /// </summary>
    private bool shadowed;
    /// <summary>
    /// Numbers the pictures, so that Use can tell whether a program already has the values of this
    /// one.
    /// </summary>
    private long pass;
    private Func<DrawItem, object?>? programOf;

    /// <summary>What it paints with of its own, beside what the scene shows.</summary>
    public static IEnumerable<Texture> OwnTextures => [CloudNoise.Texture];

    public void Draw(Camera eye, Framebuffer target, bool upsideDown)
    {
        (camera, view) = (eye, new Viewpoint(eye, upsideDown));
        // One over the target's size for the main perspective camera, such as (1/1920, 1/1080);
        // zero for other cameras.
        vignetteScale = eye is { IsMain: true, Orthographic: false }
            ? Vector2.One / new Vector2(target.Width, target.Height)
            : Vector2.Zero;
        lighting.Gather();
        list.Gather(camera, view);
        // Depth can be cleared only while depth writing is on, and a see-through material turns
        // that off.
        SetState(null);
        shadowed = DrawShadows();
        // Must follow DrawShadows and the gathering of lights, because ProgramOf picks variants by
        // both.
        list.GroupOpaqueBy(programOf ??= ProgramOf);

        pass++;
        target.Bind();
        Clear();
        DrawSurfaces(list.Opaque);
        if (camera.Clear == ClearMode.Sky)
            DrawSky();
        DrawSurfaces(list.SeeThrough);
        SetState(null);
        list.Clear();
    }

    /// <summary>Copies a finished picture, softening its edges on the way.</summary>
    public void Smooth(RenderTexture picture, Framebuffer destination)
    {
        // Needs an earlier Draw, as Use may read the camera, which is null until then.
        smoothing.MainTexture = picture;
        destination.Bind();
        if (Use(smoothing, ShaderFeatures.None) is not { } program)
            return;
        program.Set("pixel", new Vector3(1f / picture.Width, 1f / picture.Height, 0));
        meshes[Mesh.Card].Draw();
        SetState(null);
    }

    public void Dispose()
    {
        ForgetMeshes();
        facingMesh.Dispose();
        batch.Dispose();
        shadows.Dispose();
        shaders.Dispose();
    }

    /// <summary>Sets how triangles are culled, tested and blended: for a material, or plainly.</summary>
    private static void SetState(Material? material)
    {
        // Without a material this gives culling, depth test and depth writing, with no offset or
        // blending. See-through surfaces test depth but do not write it, so they don't hide one
        // another.
        var blend = material?.Blend ?? BlendMode.Opaque;
        Gl.Switch(Gl.CullFace, material is not { TwoSided: true });
        Gl.Switch(Gl.DepthTest, material is not { AlwaysOnTop: true });
        Gl.Switch(Gl.PolygonOffsetFill, material is { Decal: true });
        // Takes effect only while the switch above is on; negative values pull a decal towards the
        // viewer, so that it doesn't flicker against the ground it lies on.
        Gl.PolygonOffset(-2, -4);
        Gl.Switch(Gl.Blend, blend != BlendMode.Opaque);
        // Additive keeps all of what is behind and adds to it; the others let it through by what
        // the alpha leaves over.
        var behind = blend == BlendMode.Additive ? Gl.One : Gl.OneMinusSourceAlpha;
        Gl.BlendFuncSeparate(Gl.SourceAlpha, behind, Gl.One, Gl.OneMinusSourceAlpha);
        if (blend == BlendMode.Opaque)
            Rlgl.EnableDepthMask();
        else
            Rlgl.DisableDepthMask();
    }

    private void Clear()
    {
        var background = camera.Clear == ClearMode.Sky ? Atmosphere.FogColor : camera.Background;
        // Clamped first, as a byte can't hold a brighter colour; 0.5 becomes 127.5 and is cut to
        // 127.
        var levels = Vector4.Clamp(background.ToVector(), Vector4.Zero, Vector4.One) * byte.MaxValue;
        Rlgl.ClearColor((byte)levels.X, (byte)levels.Y, (byte)levels.Z, (byte)levels.W);
        if (camera.Clear != ClearMode.Nothing)
            Gl.Clear(camera.Clear == ClearMode.DepthOnly ? Gl.DepthBit : Gl.DepthBit | Gl.ColorBit);
    }

    /// <summary>
    /// True only when a map was drawn for this picture. The cheap reasons to go without are checked
    /// before the map is begun.
    /// </summary>
    private bool DrawShadows()
    {
        if (lighting.Sun is not { CastsShadows: true, ShadowStrength: > 0 } sun || Quality.Current.ShadowMapSize == 0)
            return false;
        if (list.Casters.Count == 0 || !shadows.Begin(camera, sun, list.Casters))
            return false;

        // A roof nearer the sun than the map reaches is flattened onto it rather than cut off.
        Gl.Enable(Gl.DepthClamp);
        Gl.Enable(Gl.PolygonOffsetFill);
        // Pushes casters away from the sun, so that lit surfaces don't shadow themselves through
        // rounding. SetState puts its own offset back when the next material is used.
        Gl.PolygonOffset(2, 2);
        var sunlight = sun.Transform.Forward;
        for (var half = 0; half < shadows.Halves.Count; half++)
        {
            shadows.DrawInto(half);
            foreach (var item in list.Casters)
                if (ShadowMap.CastsSeenShadow(view, item.Bounds, sunlight))
                    DrawCaster(item, shadows.Halves[half]);
        }
        Gl.Disable(Gl.DepthClamp);
        return true;
    }

    /// <summary>
    /// Skips items outside this half of the map. Sets culling itself rather than through SetState,
    /// which would undo the offset and perhaps the depth writing.
    /// </summary>
    private void DrawCaster(in DrawItem item, in Matrix4x4 half)
    {
        if (
            !ShadowMap.Covers(half, item.Bounds)
            || shaders.Get(ShaderLibrary.ShadowCaster, ShapeOf(item) | DistanceOf(item), item.Visual.Material)
                is not { } program
        )
            return;
        program.Use();
        program.Set("toClip", half);
        Gl.Switch(Gl.CullFace, !item.Visual.Material.TwoSided);
        DrawShape(item, program, upsideDown: false);
    }

    private void DrawSurfaces(List<DrawItem> items)
    {
        // AlikeFrom gives at least 1, so the loop always moves on. With a run of three at index 1,
        // items 1 to 3 are drawn together and the next is 4.
        for (var index = 0; index < items.Count; )
        {
            var alike = AlikeFrom(items, index);
            if (alike == 1)
                DrawSurface(items[index]);
            else
                DrawTogether(CollectionsMarshal.AsSpan(items).Slice(index, alike));
            index += alike;
        }
    }

    private void DrawSurface(in DrawItem item)
    {
        // Rebuilt right before its draw, because all facing visuals share one mesh.
        if (item.Visual is FacingVisual facing && !Build(facing))
            return;
        var material = item.Visual.Material;
        if (Use(material, ShapeOf(item) | SurfaceOf(material) | DistanceOf(item)) is not { } program)
            return;
        program.Set("tint", item.Visual.Tint.ToVector());
        DrawShape(item, program, view.UpsideDown);
    }

    /// <summary>
    /// Must combine the same features as DrawSurface, or items would be grouped by a program they
    /// are not drawn with.
    /// </summary>
    private ShaderProgram? ProgramOf(DrawItem item) =>
        shaders.Get(
            item.Visual.Material.Shader,
            ShapeOf(item) | SurfaceOf(item.Visual.Material) | DistanceOf(item),
            item.Visual.Material
        );

    /// <summary>
    /// Unlit materials take neither shadows nor lamps, so they keep the same program whatever the
    /// lighting.
    /// </summary>
    private ShaderFeatures SurfaceOf(Material material) =>
        (shadowed && material.Shader != Material.Unlit ? ShaderFeatures.Shadowed : 0)
        | (lighting.HasLamps && material.Shader != Material.Unlit ? ShaderFeatures.Lamps : 0)
        | (material.GetFloat(ShaderInputs.Cutoff) > 0 ? ShaderFeatures.Cutout : 0)
        | (material.Blend == BlendMode.Opaque ? 0 : ShaderFeatures.Blended);

    /// <summary>
    /// Comes after the solid things, so that the depth test can spare the sky they hide, and before
    /// the see-through ones, which must blend over it.
    /// </summary>
    private void DrawSky()
    {
        var sky = Atmosphere.Sky;
        skyMaterial.Set(ShaderInputs.Zenith, sky.Zenith);
        skyMaterial.Set(ShaderInputs.Horizon, sky.Horizon);
        skyMaterial.Set(ShaderInputs.Cloud, sky.Cloud.WithAlpha(sky.Cloudiness));
        if (Use(skyMaterial, ShaderFeatures.None) is not { } program)
            return;
        // Half the view's size one metre ahead; scaled by it and turned with the camera, a point
        // on the card becomes a direction into the sky.
        var half = camera.Orthographic ? Vector2.One : camera.HalfExtentAt(1);
        var lens = Matrix4x4.CreateScale(half.X, view.UpsideDown ? -half.Y : half.Y, 1);
        program.Set("toSky", lens * Matrix4x4.CreateFromQuaternion(camera.Transform.Rotation));
        Gl.Enable(Gl.ClipDistance);
        meshes[Mesh.Card].Draw();
        Gl.Disable(Gl.ClipDistance);
    }

    private ShaderProgram? Use(Material material, ShaderFeatures features)
    {
        if (shaders.Get(material.Shader, features, material) is not { } program)
            return null;
        program.Use();
        // A program keeps its values between uses, so those shared by the whole picture are sent
        // only at its first use in a pass. The material's own are sent every time.
        if (program.Pass != pass)
        {
            program.Pass = pass;
            program.Set("toClip", view.ToClip);
            program.Set("cameraPosition", camera.Transform.Position);
            program.Set("vignetteScale", new Vector3(vignetteScale, 0));
            if (shadowed)
                shadows.Apply(program);
            lighting.Apply(program);
        }
        program.Apply(material);
        SetState(material);
        return program;
    }
}
