// A sheet of slime: a flat grid raised by its height map, glossy violet with a lime glint. It wobbles like jelly,
// and stirs in rings around the brush while it is carved.
uniform sampler2D heights;
uniform vec4 sheet; // length along x, length along z, height of full slime, one texel in texture units
uniform vec4 stir; // brush u, v, strength 0 to 1, unused

VARYING vec3 world;
VARYING vec3 inShadowMap;
VARYING vec2 uv;
VARYING float far;

// The rounded shoulder of a blob, from a height byte: steep at the very edge, soon flat.
float lift(float h)
{
    float t = clamp((h - 0.03) / 0.5, 0.0, 1.0);
    return sqrt(t * (2.0 - t)) * (0.78 + 0.22 * h);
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
    float h = textureLod(heights, uv, 0.0).r;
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

const vec3 Deep = vec3(0.30, 0.09, 0.60);
const vec3 Violet = vec3(0.54, 0.25, 0.88);
const vec3 Lilac = vec3(0.80, 0.52, 1.0);
const vec3 Lime = vec3(0.72, 1.0, 0.24);

void main()
{
    float h = texture(heights, uv).r;
    if (h < 0.035)
    {
        discard;
    }

    // The slope of the sheet, from its neighbours on the map.
    vec2 texel = vec2(sheet.w, 0.0);
    float dx = lift(texture(heights, uv + texel.xy).r) - lift(texture(heights, uv - texel.xy).r);
    float dz = lift(texture(heights, uv + texel.yx).r) - lift(texture(heights, uv - texel.yx).r);
    vec2 slope = vec2(dx, dz) * sheet.z / (2.0 * sheet.w * sheet.xy);

    // Small bubbles under the skin catch the light, and drift.
    float time = eye.w;
    vec4 bubbles = wave(vec4(world.x * 1.1 + time * 0.05, world.z * 1.3 - time * 0.04,
        dot(world.xz, vec2(0.9, -0.7)) + time * 0.07, dot(world.xz, vec2(0.6, 1.2))));
    slope += (bubbles.xy * bubbles.zw) * 0.18 * smoothstep(0.2, 0.7, h);
    vec3 normal = normalize(vec3(-slope.x, 1.0, -slope.y));

    // Thin slime at an edge is lighter and pinker; thick slime deepens to a dark core, with paler swirls.
    float swirl = smoothstep(0.55, 0.95, bubbles.z * bubbles.w + 0.5);
    vec3 color = mix(Lilac, Violet, smoothstep(0.05, 0.45, h));
    color = mix(color, Deep, smoothstep(0.6, 1.0, h) * 0.55);
    color = mix(color, Lilac, swirl * 0.25);

    // A dark lip where the sheet meets the ground, so that a carved lane reads clean from afar.
    color *= mix(0.55, 1.0, smoothstep(0.035, 0.1, h));

    vec3 toEye = normalize(eye.xyz - world);
    float sunlit = sunlight(inShadowMap);
    vec3 lit = shade(color, normal, toEye, 1.0, 0.0, sunlit);

    // The lime glint: a tight wet highlight, a rim toward the eye, and sparks of lime in the deepest slime.
    vec3 halfway = normalize(toSun.xyz + toEye);
    float glint = pow(max(dot(normal, halfway), 0.0), 48.0) * (0.35 + 0.65 * sunlit);
    float rim = pow(1.0 - max(dot(normal, toEye), 0.0), 3.0);
    float sparks = smoothstep(0.93, 0.99, bubbles.x * bubbles.y) * smoothstep(0.5, 0.9, h);
    lit += Lime * (glint * 0.9 + rim * 0.28 + sparks * 0.5);
    pixel = vec4(mix(lit, haze.rgb, far), 1.0);
}
#endif
