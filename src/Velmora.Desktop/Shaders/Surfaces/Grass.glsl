// Mown turf. The mesh is built around the centre spot, and its texture holds the blades' heights in alpha.
// PERF: it fills most of the picture, so it is lit at its corners; as ground it still takes shadows.
#define VERTEX_LIT
#define GROUND
uniform sampler2D _DirtTexture;
uniform vec4 _DirtArea;
uniform float _SHADER_LAYER_COUNT;

// The stripes meet the lines: three to each penalty area, and seven from there to the halfway line.
const float BOX_EDGE = 36.0;
const vec2 STRIPE_WIDTH = vec2(BOX_EDGE / 7.0, 20.16 / 4.0);
const float BOX_STRIPE_WIDTH = 5.5;
const float TILE_METRES = 3.5;
const float BLADE_METRES = 0.035;

void surface(inout Surface s)
{
    float layers = _SHADER_LAYER_COUNT > 0.0 ? _SHADER_LAYER_COUNT : float(QUALITY * 4 + 2);
    vec2 ground = s.position.xz / TILE_METRES;
    // Grain can take a sharper mipmap than a picture could, and without it the pitch looks like felt.
    vec3 turf = texture(_MainTexture, ground, -0.8).rgb;

#if QUALITY >= 2
    // Blades stand up as slices above the soil, each seen a little nearer to the eye. One read stands for four layers.
    vec3 sight = normalize(cameraPosition - s.position);
    vec2 lean = sight.xz / max(sight.y, 0.25) * BLADE_METRES / TILE_METRES;
    float slices = floor(layers / 4.0);
    for (float slice = 1.0; slice <= slices; slice++)
    {
        float height = slice / slices;
        vec4 blade = texture(_MainTexture, ground + lean * height);
        turf = mix(turf, blade.rgb * (1.0 + 0.1 * height), smoothstep(0.0, 0.1, blade.a - 0.4 - 0.25 * height));
    }
#endif

    // Longer grass shows the mower's passes better, and from the second layer count on its crossing passes too.
    float midfield = clamp(s.local.x, -BOX_EDGE, BOX_EDGE);
    vec2 passes = vec2(midfield, s.local.z) / STRIPE_WIDTH + vec2((s.local.x - midfield) / BOX_STRIPE_WIDTH, 0.0);
    vec2 wave = abs(fract(passes * 0.5 + 0.25) - 0.5) * 2.0 - 0.5;
    vec2 nap = clamp(wave / (fwidth(passes) + 0.012), -1.0, 1.0);
    turf *= 1.0 + nap.x * (0.055 + 0.001 * layers) + nap.y * min(layers - 2.0, 6.0) * 0.003;
    turf *= s.color.rgb;

// PERF: the marks of play cost the lowest level a seventh of its picture, for what is the least of the pitch's detail.
#if defined(HAS_DirtTexture) && QUALITY > 0
    vec2 place = (s.position.xz - _DirtArea.xy) / _DirtArea.zw;
    vec4 dirt = texture(_DirtTexture, vec2(place.x, 1.0 - place.y));
    turf = turf * (1.0 - dirt.a) + dirt.rgb;
#endif
    s.color = vec4(turf, 1.0);
}
