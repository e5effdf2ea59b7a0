// The footballer's skin and kit. The vertex colour's alpha says, in eighths, what each part is made of.

uniform sampler2D _MaskTexture;
uniform sampler2D _FaceTexture;
uniform sampler2D _PlayerNameRenderTexture;
uniform sampler2D _PlayerNumberRenderTexture;
uniform vec4 _FirstColor;
uniform vec4 _SecondColor;
uniform vec4 _SkinColor;
uniform vec4 _BootColor;
uniform vec4 _SockAccessoriesColor;
uniform vec4 _GKGlovesColor;

const int SKIN = 1;
const int FACE = 2;
const int HAND = 3;
const int BOOT = 4;
const int SOCK = 5;
const int SHIRT = 7;

float brightness(vec3 color) {
    return dot(color, vec3(0.299, 0.587, 0.114));
}

float band(float value, float from, float to) {
    const float EDGE = 0.0012;
    return smoothstep(from - EDGE, from + EDGE, value) * smoothstep(to + EDGE, to - EDGE, value);
}

// A square picture laid on the unposed model, as seen along the z axis.
vec4 stamp(sampler2D picture, vec3 local, float height, float size) {
    vec2 uv = vec2(local.x, height - local.y) / size + 0.5;
    vec2 inside = step(abs(uv - 0.5), vec2(0.5));
    vec4 ink = texture(picture, uv);
    return vec4(ink.rgb, ink.a * inside.x * inside.y);
}

// Name and number, on a rim of the back's own colour that clears the pattern away from the figures.
vec3 lettered(vec3 cloth, vec3 local, vec3 ground) {
    vec4 letter = stamp(_PlayerNumberRenderTexture, local, 1.215, 0.33);
#ifdef DISTANT
    float rim = min(letter.a * 4.0, 1.0);
#else
#ifdef HAS_MainTexture
    // A painted kit leaves room for the number itself.
    float rim = 0.0;
#else
    const vec3 RIM = vec3(0.007, -0.007, 0.0);
    float rim = max(
        stamp(_PlayerNumberRenderTexture, local + RIM, 1.215, 0.33).a,
        stamp(_PlayerNumberRenderTexture, local - RIM, 1.215, 0.33).a);
#endif
#ifdef HAS_PlayerNameRenderTexture
    vec4 name = stamp(_PlayerNameRenderTexture, local, 1.392, 0.27);
    if (name.a > letter.a) letter = name;
#endif
#endif
    // The ink was chosen for the kit as a whole; it is reversed where it would be lost on the back.
    float light = step(0.5 * letter.a, letter.r);
    if (abs(light - brightness(ground)) < 0.4) light = 1.0 - light;
    return mix(mix(cloth, ground, rim), vec3(mix(0.08, 1.0, light)), letter.a);
}

vec3 boot(vec3 local) {
    vec3 trim = brightness(_BootColor.rgb) > 0.62 ? vec3(0.12) : vec3(0.96);
    float aside = abs(abs(local.x) - 0.11);
    float flash = band(local.y + local.z * 0.28, 0.058, 0.072) * step(0.024, aside);
    float laces = band(aside, -1.0, 0.014) * band(local.z, 0.045, 0.125) * step(0.05, local.y) * step(0.5, fract(local.z * 62.0));
    return mix(mix(_BootColor.rgb, trim, max(flash, laces)), vec3(0.14), band(local.y, -1.0, 0.015));
}

vec3 glove(vec3 local) {
    float fromShoulder = distance(vec2(abs(local.x), local.y), vec2(0.182, 1.425));
    vec3 padded = mix(_GKGlovesColor.rgb, vec3(1.0, 0.45, 0.1), band(fromShoulder, 0.585, 0.612));
    return mix(padded, vec3(0.13), band(fromShoulder, 0.0, 0.548));
}

void surface(inout Surface s) {
    int fabric = int(s.vertexColor.a * 8.0 + 0.5);
    // Skin reddens the light that it gives back; without this, pale skin turns to chalk in the sun.
    vec3 color = _SkinColor.rgb * vec3(0.94, 0.87, 0.84);
    s.gloss = 0.12;
    if (fabric >= SOCK) {
        vec3 ground = _FirstColor.rgb;
#if defined(HAS_MainTexture)
        color = texture(_MainTexture, s.uv).rgb;
        ground = color;
#elif defined(HAS_MaskTexture)
        vec3 inks = texture(_MaskTexture, s.uv).rgb;
        color = inks.r * _FirstColor.rgb + inks.g * _SecondColor.rgb + inks.b;
#else
        color = ground;
#endif
        s.gloss = 0.06;
#ifdef HAS_PlayerNumberRenderTexture
        if (fabric == SHIRT && s.local.z < -0.03) color = lettered(color, s.local, ground);
#endif
        if (fabric == SOCK) color = mix(color, _SockAccessoriesColor.rgb, _SockAccessoriesColor.a * band(s.local.y, 0.0, 0.2));
    // From afar, only a figure whose skin is a piece apart from his kit can afford a face.
#if defined(HAS_FaceTexture) && !(defined(DISTANT) && defined(HAS_MaskTexture))
    } else if (fabric == FACE) {
        vec4 paint = stamp(_FaceTexture, s.local, 1.648, 0.2);
        color = mix(color, paint.rgb, paint.a * step(0.0, s.local.z));
#endif
#ifdef DISTANT
    // PERF: in software every pixel pays for every branch, and from afar none of the detail below shows.
    } else if (fabric == HAND) {
        color = mix(color, _GKGlovesColor.rgb, _GKGlovesColor.a);
    } else if (fabric == BOOT) {
        color = _BootColor.rgb;
#else
    } else if (fabric == HAND) {
        color = mix(color, glove(s.local), _GKGlovesColor.a);
    } else if (fabric == BOOT) {
        color = boot(s.local);
        s.gloss = 0.5;
#endif
    }
    s.color = vec4(s.color.rgb * color, s.color.a / s.vertexColor.a);
}
