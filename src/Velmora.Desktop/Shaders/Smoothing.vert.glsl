// Stretches a card over the whole picture.

layout(location = 0) in vec3 inPosition;

out vec2 atUv;

void main() {
    gl_Position = vec4(inPosition.xy * 2.0, 0.0, 1.0);
    atUv = inPosition.xy + 0.5;
}
