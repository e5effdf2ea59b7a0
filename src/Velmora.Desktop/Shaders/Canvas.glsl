in vec4 place;            // pixels from the shape's centre, then the texture's coordinates
in vec4 color;
flat in vec4 shape;       // half the width and height, the corners' radius, the border's width
flat in vec4 borderColor;
flat in vec4 finish;      // the edge's softness, the share of a full turn that is drawn, the highlight, the alpha

uniform sampler2D picture;
uniform vec4 firstColor;
uniform vec4 secondColor;

out vec4 result;

const float FULL_TURN = 6.2831853;

float distanceOutside()
{
    vec2 corner = abs(place.xy) - shape.xy + shape.z;
    return length(max(corner, 0.0)) + min(max(corner.x, corner.y), 0.0) - shape.z;
}

void main()
{
    result = color;
#if defined(LETTERED)
    result.a *= texture(picture, place.zw).r;
#elif defined(TEXTURED)
    // A little sharper than the usual mipmap, since these pictures are never seen from afar or aslant.
    vec4 texel = texture(picture, place.zw, -0.4);
    #ifdef MASKED
    texel.rgb = texel.r * firstColor.rgb + texel.g * secondColor.rgb + texel.b;
    #endif
    result *= texel;
#else
    // Dark gradients would show bands without a little noise.
    result.rgb += (fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5) / 255.0;
#endif

#ifdef SHAPED
    float outside = distanceOutside();
    float border = borderColor.a * clamp(outside + shape.w + 0.5, 0.0, 1.0) * min(shape.w, 1.0);
    float alpha = border + result.a * (1.0 - border);
    result = vec4(mix(result.rgb, borderColor.rgb, border / max(alpha, 0.001)), alpha);
    result.a *= smoothstep(-finish.x, finish.x, -outside);
#endif

#ifdef SWEPT
    float turn = fract(atan(place.x, place.y) / FULL_TURN);
    result.a *= clamp((finish.y - turn) * FULL_TURN * length(place.xy) + 0.5, 0.0, 1.0);
#endif

    result.rgb = mix(result.rgb, vec3(step(0.0, finish.z)), abs(finish.z));
    result.a *= finish.w;
}
