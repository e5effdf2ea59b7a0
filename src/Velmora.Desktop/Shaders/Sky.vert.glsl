// Stretches a card over the whole picture, as far away as anything can be.

layout(location = 0) in vec3 inPosition;

uniform mat4 toSky;

out vec3 atSight;

void main() {
    gl_Position = vec4(inPosition.xy * 2.0, 1.0, 1.0);
    atSight = mat3(toSky) * vec3(gl_Position.xy, 1.0);
    // PERF: below the horizon there is only haze, which the picture was cleared to.
    gl_ClipDistance[0] = atSight.y + 0.06;
}
