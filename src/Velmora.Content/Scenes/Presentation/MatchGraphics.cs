/*
 * Adds the daylight, the marks on the grass, the shadows and the shirt printer under one object.
 * The marks take an extra step: a camera of their own draws them into a texture, which is then
 * published with its area as global shader values. Shadows and the text creator can also be added
 * alone, through their public methods.
 */
using Velmora.Graphics.RenderTextureCreators;
using Velmora.MatchEngine.Graphics.EventRenderer;

namespace Velmora.Content.Scenes;

/// <summary>What a match needs in order to look right: its light, marks, shadows and shirt lettering.</summary>
public static class MatchGraphics
{
    private const int MarksOfAKind = 64;

    /// <summary>Two teams and three officials.</summary>
    private const int Figures = 25;

    /// <summary>
    /// With the size below, the marked area runs from -2 to 107 in length and from -2 to 70 in
    /// width, a margin of 2 around 105 by 68.
    /// </summary>
    private static readonly Vector2 MarkedCorner = new(-2, -2);
    private static readonly Vector2 MarkedSize = new(109, 72);

    /// <summary>Adds it all under an object that stands at the pitch's corner.</summary>
    public static void Build(SceneObject root)
    {
        Daylight.Add(root);
        AddMarks(root.Child("Marks"));
        AddShadows(root.Child("Shadows"));
        AddTextCreator(root);
    }

    /// <summary>Adds the printer of shirts.</summary>
    public static TextCreator AddTextCreator(SceneObject root) =>
        root.Child("Text creator").Add(new TextCreator { paint = ShirtPrint.Paint });

    /// <summary>
    /// Both renderers keep their copies under this object; 25 figures need 25 body shadows and 50
    /// foot shadows.
    /// </summary>
    public static void AddShadows(SceneObject shadows)
    {
        var holder = shadows.Transform;
        shadows.Add(
            new ShadowRenderer
            {
                poolSize = Figures,
                holder = holder,
                m_templates = [GroundShadows.Player],
            }
        );
        shadows.Add(
            new FootShadowRenderer
            {
                poolSize = Figures * 2,
                holder = holder,
                m_templates = [GroundShadows.Foot],
            }
        );
    }

    private static void AddMarks(SceneObject marks)
    {
        var camera = GrassMarks.AddCamera(marks, MarkedCorner, MarkedSize, Color.Clear);
        marks.Add(
            new DirtRenderer
            {
                poolSize = MarksOfAKind,
                holder = marks.Transform,
                m_templates = GrassMarks.Templates,
                camera = camera,
            }
        );
        // These values are global, so a later Build replaces them. The area, packed as (-2, -2,
        // 109, 72), must match the camera's rectangle, or the marks appear in the wrong place.
        ShaderValues.Global.Set(ShaderInputs.DirtTexture, camera.Target);
        ShaderValues.Global.Set(ShaderInputs.DirtArea, new Vector4(MarkedCorner, MarkedSize.X, MarkedSize.Y));
    }
}
