// Shared by every shader. Light is worked out on sRGB values: it is cheap, and keeps the palette as it was picked.
uniform mat4 viewProjection;
uniform mat4 shadowMatrix;
uniform vec4 eye; // w: game time
uniform vec4 toSun;
uniform vec4 sun;
uniform vec4 shadowTint;
uniform vec4 skyFill;
uniform vec4 haze;
uniform vec4 hazeRange; // start, 1 / length

#ifdef SHADOW_MAP
uniform sampler2D shadowMap;

// Nine texels under a smooth kernel, so that the edge is soft and shows no steps.
float sunlight(vec3 place)
{
    vec2 size = vec2(textureSize(shadowMap, 0));
    vec2 texel = clamp(place.xy * size, vec2(1.0), size - 1.001);
    ivec2 middle = ivec2(texel);
    vec2 f = fract(texel);
    vec2 low = 0.5 * (1.0 - f) * (1.0 - f);
    vec2 high = 0.5 * f * f;
    vec2 mid = 1.0 - low - high;
    vec3 across = vec3(low.x, mid.x, high.x);
    float depth = min(place.z, 0.999);
#define TAP(x, y) texelFetch(shadowMap, middle + ivec2(x, y), 0).r
#define ROW(y) dot(across, step(depth, vec3(TAP(-1, y), TAP(0, y), TAP(1, y))))
    return ROW(-1) * low.y + ROW(0) * mid.y + ROW(1) * high.y;
}
#else
float sunlight(vec3 place) { return 1.0; }
#endif

// Looking up a little way off the surface keeps it from shading itself.
vec3 shadowPlace(vec3 position, vec3 normal)
{
    return (shadowMatrix * vec4(position + normal * 0.07 + toSun.xyz * 0.05, 1.0)).xyz * 0.5 + 0.5;
}

float hazeAt(float depth) { return clamp((depth - hazeRange.x) * hazeRange.y, 0.0, 1.0); }

vec3 shade(vec3 color, vec3 normal, vec3 toEye, float gloss, float glow, float sunlit)
{
    float facing = dot(normal, toSun.xyz);
    float wrapped = smoothstep(-0.3, 0.9, facing) * mix(0.15, 1.0, sunlit);
    vec3 ambient = shadowTint.rgb * (0.94 + 0.12 * normal.y * skyFill.rgb);

    // Shade deepens a colour as well as darkening it, as if light had soaked through sugar.
    vec3 lit = color * mix(ambient * mix(color, vec3(1.0), 0.8), sun.rgb, wrapped);

    float mirror = max(dot(normal, normalize(toSun.xyz + toEye)), 0.0);
    float tightness = 14.0 + 90.0 * gloss;
    float highlight = mirror / (tightness - tightness * mirror + mirror);
    float edge = 1.0 - max(dot(normal, toEye), 0.0);
    float rim = edge * edge * edge * (0.18 + 0.4 * gloss) * clamp(normal.y + 0.6, 0.0, 1.0);
    vec3 shine = sun.rgb * (highlight * highlight * gloss * sunlit) + skyFill.rgb * rim;
    return mix(lit + shine * (1.0 - 0.6 * lit), color, glow);
}
