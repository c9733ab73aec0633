// Instanced meshes. The variants are DEPTH_ONLY, UNLIT, VERTEX_LIT and WATER; with none, every pixel is lit.
VARYING vec4 color;
VARYING vec4 veil; // the flash and the haze, as one colour painted over the rest
VARYING vec3 normal;
VARYING vec3 world;
VARYING vec3 inShadowMap;
VARYING vec2 finish; // gloss, glow

#ifdef VERTEX
layout(location = 0) in vec3 localPosition;
layout(location = 1) in vec3 localNormal;
layout(location = 2) in vec4 vertexColor;
layout(location = 3) in vec2 vertexFinish;
layout(location = 4) in vec4 rowX;
layout(location = 5) in vec4 rowY;
layout(location = 6) in vec4 rowZ;
layout(location = 7) in vec4 tint;
layout(location = 8) in vec4 flash;

void main()
{
    vec4 local = vec4(localPosition, 1.0);
    vec3 position = vec3(dot(rowX, local), dot(rowY, local), dot(rowZ, local));
    gl_Position = viewProjection * vec4(position, 1.0);
#ifndef DEPTH_ONLY
    vec3 n = localNormal / (rowX.xyz * rowX.xyz + rowY.xyz * rowY.xyz + rowZ.xyz * rowZ.xyz + 1e-8);
    normal = normalize(vec3(dot(rowX.xyz, n), dot(rowY.xyz, n), dot(rowZ.xyz, n)));
    world = position;
    color = vertexColor * tint;
    finish = vertexFinish;
    inShadowMap = shadowPlace(position, normal);
    float far = hazeAt(gl_Position.w);
    veil = mix(vec4(flash.rgb, 1.0) * flash.a, vec4(haze.rgb, 1.0), far);
#ifdef VERTEX_LIT
    color.rgb = shade(color.rgb, normal, normalize(eye.xyz - position), finish.x * 0.5, finish.y, 1.0);
#endif
#endif
}
#else
out vec4 pixel;

#ifdef WATER
// A smooth wave from -1 to 1 with a period of 1, far cheaper than a sine on a software renderer.
vec4 wave(vec4 phase)
{
    vec4 t = abs(fract(phase) * 2.0 - 1.0);
    return t * t * (6.0 - 4.0 * t) - 1.0;
}

vec3 water()
{
    float time = eye.w;
    vec2 p = world.xz;
    vec4 swell = wave(vec4(p.y * 0.19, p.x * 0.16, dot(p, vec2(0.07, 0.05)), dot(p, vec2(-0.23, 0.29)))
        + time * vec4(0.09, -0.07, 0.05, 0.13));
    p += swell.xy * 0.42 + swell.zw * vec2(0.7, 0.2);
    vec3 crossing = vec3(dot(p, vec2(0.27, 0.1)), dot(p, vec2(-0.2, 0.25)), dot(p, vec2(0.04, -0.36)));
    vec4 ripple = wave(vec4(crossing, finish.y * 2.6)
        + time * vec4(0.06, 0.08, 0.05, -0.22) + vec4(0.0, 0.0, 0.0, swell.w * 0.12));
    float height = ripple.x + ripple.y + ripple.z;
    float net = smoothstep(0.4, 0.05, abs(height - 0.6)) * (0.6 + 0.4 * swell.z);
    vec3 body = color.rgb * mix(color.rgb, vec3(1.0), 0.78 + 0.07 * height);

    float shore = finish.y + swell.w * 0.05 + ripple.x * 0.03;
    float rim = smoothstep(0.76, 0.8, shore);
    float rings = smoothstep(0.0, 0.2, ripple.w - 1.45 + shore * 1.5) * 0.7;
    vec3 foamy = mix(body, vec3(1.0), max(max(rim, rings), net * 0.35));
    return foamy * mix(mix(shadowTint.rgb, sun.rgb, 0.35), sun.rgb, sunlight(inShadowMap));
}
#endif

void main()
{
#if defined(DEPTH_ONLY)
    pixel = vec4(1.0);
#else
#if defined(WATER)
    vec3 lit = water();
#elif defined(UNLIT) || defined(VERTEX_LIT)
    vec3 lit = color.rgb;
#else
    vec3 toEye = normalize(eye.xyz - world);
    vec3 lit = shade(color.rgb, normalize(normal), toEye, finish.x, finish.y, sunlight(inShadowMap));
#endif
    pixel = vec4(lit * (1.0 - veil.a) + veil.rgb, color.a);
#endif
}
#endif
