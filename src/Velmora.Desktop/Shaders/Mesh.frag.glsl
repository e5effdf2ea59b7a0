// Lights what the surface's own `surface` describes, and sets it in the haze.

// A small figure is all corners anyway, so the cheaper light hardly shows on it.
#if defined(DISTANT) && QUALITY < 2 && !defined(VERTEX_LIT)
#define VERTEX_LIT
#endif

in vec3 atPosition;
in vec3 atNormal;
in vec3 atLocal;
in vec2 atUv;
in vec4 atColor;
in vec4 atData;
in vec3 atShadowMap;
in vec3 atSoftLight;
in float atSunFacing;
in float atHaze;

uniform vec4 tint;
// Times a pixel's place, runs from 0 to 1 across the picture; zero where the corners are not to be darkened.
uniform vec2 vignetteScale;
uniform float shadowStrength;
uniform sampler2DShadow shadowMap;
// The scale and offset from the map's left half, which covers everything, to its finer right half.
uniform vec4 toCloseHalf;
// The share of the map's width that one half takes: a half, or all of it when there is no close half.
uniform float shadowHalfWidth;

out vec4 fragment;

// How much of the sun gets here, from 0 to 1.
float sunShare() {
#if defined(SHADOWED) && (QUALITY > 1 || !defined(VERTEX_LIT) || defined(GROUND))
    vec2 close = atShadowMap.xy * toCloseHalf.xy + toCloseHalf.zw;
    bool isClose = max(abs(close.x), abs(close.y)) < 0.99;
    vec2 spot = isClose ? close + vec2(2.0, 0.0) : atShadowMap.xy;
    vec3 scale = vec3(0.5 * shadowHalfWidth, 0.5, 0.5);
    vec3 place = min(vec3(spot, atShadowMap.z) * scale + scale, 1.0);
#if QUALITY > 1
    vec3 texel = vec3(1.0 / vec2(textureSize(shadowMap, 0)), 0.0);
    vec3 nudge = vec3(0.8, 0.35, 0.0) * texel;
    vec3 turned = vec3(-0.35, 0.8, 0.0) * texel;
    float lit = 0.25 * (texture(shadowMap, place + nudge) + texture(shadowMap, place - nudge)
        + texture(shadowMap, place + turned) + texture(shadowMap, place - turned));
#else
    float lit = texture(shadowMap, place);
#endif
    float covered = clamp((1.0 - max(abs(atShadowMap.x), abs(atShadowMap.y))) * 12.0, 0.0, 1.0);
    return 1.0 - (1.0 - lit) * covered * shadowStrength;
#else
    return 1.0;
#endif
}

// Bright light rolls off towards white instead of clipping, so that white shirts keep their shape.
vec3 toned(vec3 light) {
    vec3 excess = max(light - 0.7, 0.0);
    return sqrt(light - excess + excess / (1.0 + excess / 0.3));
}

vec3 lit(Surface s, vec3 toCamera) {
    vec3 albedo = s.color.rgb * s.color.rgb;
    float sun = sunShare();
#ifdef VERTEX_LIT
    return toned(albedo * (atSoftLight + sunLight * atSunFacing * sun));
#else
    // Lamps cast no shadows of their own, so they borrow half of the sun's.
    vec3 lampLight = lightFromLamps(s.position, s.normal) * (0.5 + 0.5 * sun);
    vec3 direct = sunLight * (facing(s.normal, toSun) * sun) + lampLight;
    vec3 light = albedo * (lightFromAllAround(s.normal) + direct);

    float highlight = max(dot(s.normal, normalize(toSun + toCamera)), 0.0);
    float sharpness = 8.0 + 72.0 * s.gloss;
    highlight /= sharpness - sharpness * highlight + highlight;
    // A rim of sky on upright shapes lifts figures off the grass.
    float rim = 1.0 - abs(dot(s.normal, toCamera));
    rim *= rim * rim * (1.0 - s.normal.y * s.normal.y);
    light += direct * (highlight * highlight * s.gloss * 0.7);
    light += (ambient + lampLight) * (albedo * 0.5 + 0.25 * s.gloss) * rim;
    return toned(light);
#endif
}

void main() {
    vec3 normal = normalize(gl_FrontFacing ? atNormal : -atNormal);
    Surface s = Surface(atPosition, atLocal, atUv, atData, atColor, atColor * _Color * tint, normal, 0.0, 0.0);
    surface(s);
#ifdef UNLIT
    vec3 color = s.color.rgb;
#else
    vec3 toCamera = normalize(cameraPosition - atPosition);
    vec3 color = mix(lit(s, toCamera), s.color.rgb, s.glow);
#ifdef VERTEX_LIT
    // PERF: the fog thickens slowly with distance, so its share at the corners will do, and a surface lit at its
    // corners then needs no distance of its own: most of the picture, in software, for a handful of operations less.
    color = mix(color, fogColor, atHaze);
#else
    color = mix(color, fogColor, haze(atPosition));
#endif
    // A lens darkens its corners, which draws the eye to the play.
    vec2 offCentre = gl_FragCoord.xy * vignetteScale - 0.5 * sign(vignetteScale);
    color *= 1.0 - dot(offCentre, offCentre) * (0.2 + 0.15 * night);
#endif
#ifdef BLENDED
    fragment = vec4(color, s.color.a);
#else
    fragment = vec4(color, 1.0);
#endif
}
