// The screens' quads arrive in pixels, from the bottom left.
layout(location = 0) in vec2 position;
layout(location = 1) in vec4 vertexPlace;
layout(location = 2) in vec4 vertexColor;
layout(location = 3) in vec4 vertexShape;
layout(location = 4) in vec4 vertexBorderColor;
layout(location = 5) in vec4 vertexFinish;

uniform vec2 screenSize;

out vec4 place;
out vec4 color;
flat out vec4 shape;
flat out vec4 borderColor;
flat out vec4 finish;

void main()
{
    place = vertexPlace;
    color = vertexColor;
    shape = vertexShape;
    borderColor = vertexBorderColor;
    finish = vertexFinish;
    gl_Position = vec4(position / screenSize * 2.0 - 1.0, 0.0, 1.0);
}
