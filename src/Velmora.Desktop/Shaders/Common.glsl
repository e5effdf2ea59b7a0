// What every shader can use. Colours are sRGB; light is linear, and squaring stands in for the curve between them.

uniform float time;
uniform float night;
uniform vec3 cameraPosition;
uniform mat4 toWorld;

uniform vec4 _Color;
uniform sampler2D _MainTexture;

uniform vec3 ambient;
uniform vec3 toSun;
uniform vec3 sunLight;
uniform float lampCount;
// For each lamp: its place and 1 / range squared; its cone as a plane; its light.
uniform vec4 lamps[12];

uniform vec3 fogColor;
uniform float fogStart;
uniform float fogDensity;

// A corner of a mesh, for `displace` to move. Position, normal and origin, where its object or copy stands, are in the
// world.
struct Vertex {
    vec3 position;
    vec3 normal;
    vec3 local;
    vec2 uv;
    vec4 color;
    vec4 data;
    vec3 origin;
};

// A point of a surface, for `surface` to give its colour, normal, gloss and glow.
struct Surface {
    vec3 position;
    vec3 local;
    vec2 uv;
    vec4 data;
    vec4 vertexColor;
    vec4 color;
    vec3 normal;
    float gloss;
    float glow;
};

// Light wraps a little past the edge of a shape, which keeps rounded figures soft.
float facing(vec3 normal, vec3 toLight) {
    return clamp(dot(normal, toLight) * 0.85 + 0.15, 0.0, 1.0);
}

// The sky lights from above, and the ground throws some of the sun back up.
vec3 lightFromAllAround(vec3 normal) {
    vec3 bounce = ambient * vec3(0.55, 0.56, 0.44) + sunLight * 0.08;
    return mix(bounce, ambient, normal.y * 0.5 + 0.5);
}

// How much of the fog's colour lies between the camera and a point.
float haze(vec3 position) {
    return clamp((distance(cameraPosition, position) - fogStart) * fogDensity, 0.0, 1.0);
}

vec3 lightFromLamps(vec3 position, vec3 normal) {
    vec3 light = vec3(0.0);
#ifdef LAMPS
    // PERF: a fixed count lets the loop be unrolled; unused lamps are black.
    for (int lamp = 0; lamp < 12; lamp += 3) {
        vec3 offset = lamps[lamp].xyz - position;
        float distanceSquared = dot(offset, offset);
        vec3 toLamp = offset * inversesqrt(distanceSquared);
        float fade = max(1.0 - distanceSquared * lamps[lamp].w, 0.0);
        float cone = clamp(dot(vec4(toLamp, 1.0), lamps[lamp + 1]), 0.0, 1.0);
        light += lamps[lamp + 2].rgb * (fade * cone * cone * facing(normal, toLamp));
    }
#endif
    return light;
}
