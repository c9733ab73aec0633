// A sheet of slime: a flat grid raised by its height map, glossy violet with a lime glint. It wobbles like jelly,
// and stirs in rings around the brush while it is carved.
uniform sampler2D heights;
uniform vec4 sheet; // length along x, length along z, height of full slime, one texel in texture units
uniform vec4 stir; // brush u, v, strength 0 to 1, fullness (1 until the sheet melts, then down to 0)

// Below this height the ground shows through: a carved lane is bare even where a film is left.
const float Bare = 0.18;

VARYING vec3 world;
VARYING vec3 inShadowMap;
VARYING vec2 uv;
VARYING float far;

// The rounded shoulder of a blob, from a height byte: steep at the very edge, soon flat.
float lift(float h)
{
    float t = clamp((h - Bare) / 0.55, 0.0, 1.0);
    return t * (1.6 - 0.6 * t) * (0.8 + 0.2 * h);
}

// A melting sheet loses its thin slime first, so that it draws back into its thickest blobs as it goes.
float melted(float h)
{
    float gone = 1.0 - stir.w;
    return (h - gone) / max(1.0 - gone, 0.05);
}

// A smooth wave from -1 to 1 with a period of 1, cheaper than a sine on a software renderer.
vec4 wave(vec4 phase)
{
    vec4 t = abs(fract(phase) * 2.0 - 1.0);
    return t * t * (6.0 - 4.0 * t) - 1.0;
}

// The jelly's slow wobble and the rings round the brush, as a height in world units.
float wobble(vec2 p, vec2 at, float time)
{
    vec4 w = wave(vec4(p.x * 0.23 + time * 0.31, p.y * 0.19 - time * 0.27,
        dot(p, vec2(0.13, -0.17)) + time * 0.43, dot(p, vec2(0.29, 0.21)) - time * 0.37));
    float jelly = (w.x * w.y + 0.5 * w.z * w.w) * 0.035;
    vec2 away = (at - stir.xy) * sheet.xy;
    float distance = length(away);
    float rings = wave(vec4(distance * 0.55 - time * 1.6)).x * exp(-distance * distance * 0.09) * stir.z * 0.06;
    return jelly + rings;
}

#ifdef VERTEX
layout(location = 0) in vec3 localPosition;
layout(location = 4) in vec4 rowX;
layout(location = 5) in vec4 rowY;
layout(location = 6) in vec4 rowZ;

void main()
{
    uv = localPosition.xz + 0.5;
    vec4 local = vec4(localPosition, 1.0);
    vec3 ground = vec3(dot(rowX, local), dot(rowY, local), dot(rowZ, local));
    float h = melted(textureLod(heights, uv, 0.0).r);
    float body = lift(h);

    // Cleaned ground is left bare: the sheet dips under it there.
    float rise = body > 0.0 ? sheet.z * body + wobble(ground.xz, uv, eye.w) * body : -0.12;
    world = ground + vec3(0.0, rise, 0.0);
    gl_Position = viewProjection * vec4(world, 1.0);
    inShadowMap = shadowPlace(world, vec3(0.0, 1.0, 0.0));
    far = hazeAt(gl_Position.w);
}
#else
out vec4 pixel;

const vec3 Deep = vec3(0.27, 0.07, 0.55);
const vec3 Violet = vec3(0.54, 0.25, 0.88);
const vec3 Lilac = vec3(0.82, 0.56, 1.0);
const vec3 Lime = vec3(0.72, 1.0, 0.24);

// Broad domes of jelly, a couple of units across, that slowly swell and settle: from -1 to 1.
float domes(vec2 p, float time)
{
    vec4 w = wave(vec4(p.x * 0.17 + time * 0.035, p.y * 0.2 - time * 0.03,
        dot(p, vec2(0.14, -0.12)) + time * 0.05, dot(p, vec2(0.1, 0.16)) - time * 0.04));
    return w.x * w.y * 0.6 + w.z * w.w * 0.4;
}

void main()
{
    float h = melted(texture(heights, uv).r);
    if (h < Bare)
    {
        discard;
    }

    // The slope of the sheet, from its neighbours on the map, made steeper so that its bulges catch the light.
    vec2 texel = vec2(sheet.w, 0.0);
    float dx = lift(melted(texture(heights, uv + texel.xy).r)) - lift(melted(texture(heights, uv - texel.xy).r));
    float dz = lift(melted(texture(heights, uv + texel.yx).r)) - lift(melted(texture(heights, uv - texel.yx).r));
    vec2 slope = vec2(dx, dz) * sheet.z / (2.0 * sheet.w * sheet.xy) * 2.2;

    // The domes tilt the surface where the slime is thick.
    float time = eye.w;
    float dome = domes(world.xz, time);
    float across = domes(world.xz + vec2(0.25, 0.0), time) - dome;
    float down = domes(world.xz + vec2(0.0, 0.25), time) - dome;
    float thick = smoothstep(0.15, 0.7, h);
    slope += vec2(across, down) * 2.4 * thick;
    vec3 normal = normalize(vec3(-slope.x, 1.0, -slope.y));

    // Thin slime at an edge is lighter; thick slime deepens between the domes and brightens on their crowns.
    vec3 color = mix(Lilac, Violet, smoothstep(0.05, 0.4, h));
    color = mix(color, Deep, thick * smoothstep(0.3, -0.8, dome) * 0.7);
    color = mix(color, Lilac, thick * smoothstep(0.5, 1.0, dome) * 0.25);

    // A dark lip where the sheet meets the ground, so that a carved lane reads clean from afar.
    color *= mix(0.5, 1.0, smoothstep(Bare, Bare + 0.08, h));

    vec3 toEye = normalize(eye.xyz - world);
    float sunlit = sunlight(inShadowMap);
    vec3 lit = shade(color, normal, toEye, 0.55, 0.0, sunlit);

    // The lime glint: a wet highlight on every crown and a lime rim toward the eye.
    vec3 halfway = normalize(toSun.xyz + toEye);
    float mirror = max(dot(normal, halfway), 0.0);
    float glint = pow(mirror, 90.0) * 1.1 + pow(mirror, 14.0) * 0.22;
    float rim = pow(1.0 - max(dot(normal, toEye), 0.0), 3.0);
    lit += mix(Lime, vec3(1.0), 0.25) * glint * (0.3 + 0.7 * sunlit) + Lime * rim * 0.45;

    // The sky's sheen: the bright sky mirrored on the slopes that face the eye, so that the bulges read as wet
    // jelly from every side, also where no crown catches the sun.
    vec3 mirrored = reflect(-toEye, normal);
    vec3 plain = reflect(-toEye, vec3(0.0, 1.0, 0.0));
    float sheen = pow(max(dot(mirrored, normalize(plain + vec3(0.0, 0.45, 0.0))), 0.0), 24.0);
    lit += mix(Lilac, vec3(1.0), 0.6) * sheen * thick * 0.35;
    pixel = vec4(mix(lit, haze.rgb, far), 1.0);
}
#endif
