// The sky: a gradient, the sun or the stars, and a drifting layer of cloud.

uniform vec3 _Zenith;
uniform vec3 _Horizon;
// The clouds' colour, and in alpha how much of the sky they take.
uniform vec4 _Cloud;
uniform sampler2D _Clouds;

in vec3 atSight;

out vec4 fragment;

float stars(vec3 sight) {
    vec3 grid = sight * 130.0;
    vec3 cell = fract(floor(grid) * vec3(0.1031, 0.103, 0.0973));
    cell += dot(cell, cell.yzx + 33.33);
    float luck = fract((cell.x + cell.y) * cell.z);
    return smoothstep(0.3, 0.0, length(fract(grid) - 0.5)) * smoothstep(0.96, 1.0, luck);
}

void main() {
    vec3 sight = normalize(atSight);
    float height = max(sight.y, 0.0);
    float low = (1.0 - height) * (1.0 - height);
    vec3 color = mix(_Zenith, _Horizon, low * low);

    float nearSun = max(dot(sight, toSun), 0.0);
    float halo = 0.22 * nearSun * nearSun * nearSun + 0.002 / (1.002 - nearSun);
    color += sqrt(sunLight) * halo * (1.0 - night) + stars(sight) * night * min(height * 5.0, 1.0);

    vec2 thickness = texture(_Clouds, sight.xz / (height + 0.22) * 0.2 + time * 0.0012).rg;
    float edge = 0.74 - 0.42 * _Cloud.a;
    float cloud = smoothstep(edge, edge + 0.13, thickness.r) * smoothstep(0.0, 0.14, height);
    float underside = clamp((thickness.g - edge) * 2.4, 0.0, 0.6);
    color = mix(color, mix(_Cloud.rgb, (_Zenith + _Horizon) * 0.5, underside), cloud * 0.92);

    fragment = vec4(mix(color, fogColor, smoothstep(0.02, -0.04, sight.y)), 1.0);
}
