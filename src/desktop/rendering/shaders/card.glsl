// Flat cards whose picture is a formula: particles, blob shadows and lines. The output is premultiplied.
VARYING vec2 place;
flat VARYING vec4 color;
flat VARYING vec4 look; // picture, glow, and for a dash its phase at either end

#ifdef VERTEX
layout(location = 0) in vec3 corner;
layout(location = 4) in vec4 middle;
layout(location = 5) in vec4 right;
layout(location = 6) in vec4 up;
layout(location = 7) in vec4 tint;
layout(location = 8) in vec4 cardLook;

void main()
{
    // A line's ends are cut at an angle to meet their neighbours, so its width is given at both.
    vec3 side = up.xyz + vec3(middle.w, right.w, up.w) * corner.x;
    gl_Position = viewProjection * vec4(middle.xyz + right.xyz * corner.x + side * corner.y, 1.0);
    place = corner.xy;
    color = tint;
    look = cardLook;
}
#else
out vec4 pixel;

// In the order of the CardPicture enumeration.
const float Soft = 0.0, Puff = 1.0, Star = 2.0, Ring = 3.0, Plus = 4.0, Line = 5.0;

void main()
{
    float radius = length(place);
    vec2 a = abs(place);
    vec3 rgb = color.rgb;
    float cover;
    if (look.x == Soft) {
        cover = smoothstep(1.0, 0.2, radius);
    } else if (look.x == Puff) {
        cover = smoothstep(1.0, 0.85, radius);
        rgb *= mix(vec3(1.0), shadowTint.rgb, 0.45 * smoothstep(0.5, 1.5, distance(place, vec2(-0.3, 0.4))));
    } else if (look.x == Star) {
        cover = smoothstep(1.05, 0.9, sqrt(a.x) + sqrt(a.y));
    } else if (look.x == Ring) {
        cover = smoothstep(1.0, 0.95, radius) * smoothstep(0.7, 0.9, radius);
    } else if (look.x == Plus) {
        cover = smoothstep(0.36, 0.28, length(vec2(max(max(a.x, a.y) - 0.6, 0.0), min(a.x, a.y))));
    } else if (look.x == Line) {
        cover = smoothstep(1.0, 0.8, a.y);
    } else {
        float along = abs(fract(mix(look.z, look.w, place.x * 0.5 + 0.5)) - 0.5);
        cover = smoothstep(1.0, 0.8, length(vec2(max(along - 0.15, 0.0) * 5.5, a.y)));
    }

    cover *= color.a;
    pixel = vec4(rgb * cover, cover * (1.0 - look.y));
}
#endif
