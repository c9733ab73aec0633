// Copies the finished world to the screen, blurring along hard edges to take the steps out of them.
VARYING vec2 place;

#ifdef VERTEX
layout(location = 0) in vec3 corner;

void main()
{
    place = corner.xy * 0.5 + 0.5;
    gl_Position = vec4(corner.xy, 0.0, 1.0);
}
#else
uniform sampler2D picture;
uniform sampler2D depths;
out vec4 pixel;

vec3 at(vec2 offset) { return textureLod(picture, place + offset, 0.0).rgb; }

void main()
{
    vec2 texel = 1.0 / vec2(textureSize(picture, 0));
    const vec3 weights = vec3(0.3, 0.55, 0.15);
    vec3 middle = texelFetch(picture, ivec2(gl_FragCoord.xy), 0).rgb;
    float a = dot(at(texel * vec2(-0.5, -0.5)), weights);
    float b = dot(at(texel * vec2(0.5, -0.5)), weights);
    float c = dot(at(texel * vec2(-0.5, 0.5)), weights);
    float d = dot(at(texel * vec2(0.5, 0.5)), weights);
    vec2 along = vec2(c + d - a - b, a + c - b - d);
    float contrast = length(along);
    along = along / (contrast + 1e-4) * texel * 0.8;
    pixel = vec4(mix(middle, (at(along) + at(-along)) * 0.5, smoothstep(0.02, 0.08, contrast)), 1.0);

    // Canvases in the world are drawn afterwards, and must still hide behind things.
    gl_FragDepth = texelFetch(depths, ivec2(gl_FragCoord.xy), 0).r;
}
#endif
