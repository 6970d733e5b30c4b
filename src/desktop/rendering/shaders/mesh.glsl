// Variants: PICTURE, UNLIT, SHINY, WATER, SHADOWS, SOFT.
// The values: the model's matrix; the picture's offset, whether it covers the background and whether it is opaque; then
// for each slot its colour and its finish (gloss, metal, glow).
uniform vec4 values[25];
#define pictureOffset values[4].xy
#define covering values[4].z
#define opaque values[4].w

between vec4 paint;
between vec3 toEye;
#if defined(PICTURE) || defined(WATER)
between vec2 uv;
#endif
#ifndef UNLIT
between vec3 normal;
flat between vec3 finish;
#endif
#ifdef SHADOWS
between vec3 inShadowMap;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 vertexNormal;
layout(location = 2) in vec4 tint;
layout(location = 3) in vec2 vertexUv;
layout(location = 4) in float slot;

void main()
{
    mat3 axes = mat3(values[0].xyz, values[1].xyz, values[2].xyz);
    vec3 world = axes * position + values[3].xyz;
    gl_Position = viewProjection * vec4(world, 1.0);
    toEye = eye - world;
    paint = values[5 + 2 * int(slot)] * tint;
#if defined(WATER)
    uv = vertexUv;
#elif defined(PICTURE)
    uv = vertexUv + pictureOffset;
#endif
#ifndef UNLIT
    finish = values[6 + 2 * int(slot)].xyz;
    normal = normalize(axes * (vertexNormal / vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]))));
#endif
#ifdef SHADOWS
    // Standing off the surface, on its lit side, keeps it from shading itself.
    vec3 standOff = normal * (dot(normal, toKeyLight) < 0.0 ? -1.6 : 1.6) + toKeyLight;
    inShadowMap = (toShadowMap * vec4(world + standOff * shadowTexel, 1.0)).xyz * 0.5 + 0.5;
#endif
}
#else

#ifdef SHADOWS
uniform sampler2DShadow shadowMap;

float sunlit()
{
#ifdef SOFT
    vec3 a = vec3(0.95, 0.4, 0.0) * shadowStep, b = vec3(-0.4, 0.95, 0.0) * shadowStep;
    float lit = 0.25 * (texture(shadowMap, inShadowMap + a) + texture(shadowMap, inShadowMap - a)
        + texture(shadowMap, inShadowMap + b) + texture(shadowMap, inShadowMap - b));
#else
    float lit = texture(shadowMap, inShadowMap);
#endif
    vec2 fromCentre = abs(inShadowMap.xy - 0.5);
    return mix(lit, 1.0, saturate(max(fromCentre.x, fromCentre.y) * 14.0 - 5.95));
}
#else
float sunlit() { return 1.0; }
#endif

// Leaves the middle tones alone and rolls the bright ones off; far too much light spills into white.
vec3 toneMapped(vec3 light)
{
    const float knee = 0.65;
    light += 0.2 * max(0.0, max(light.r, max(light.g, light.b)) - 1.4);
    vec3 over = max(light - knee, 0.0);
    return min(light, knee) + over * 0.42 / (over + 0.42);
}

#if defined(WATER)
vec4 shaded(vec4 colour, vec3 view)
{
    vec2 place = (eye.xz - toEye.xz) * 0.006;
    vec4 swell = texture(noise, place + pictureOffset * 0.6 + vec2(0.003, 0.0) * seconds);
    vec4 chop = texture(noise, place.yx * 2.3 + pictureOffset.yx * 0.9 - vec2(0.004, 0.017) * seconds);
    vec2 slope = swell.ba + chop.ab - 1.0;
    vec3 n = normalize(normal + vec3(slope.x, 0.0, slope.y) * 0.42);

    float sun = sunlit();
    vec3 light = skyLight + keyLight * saturate(dot(n, toKeyLight)) * mix(0.35, 1.0, sun);
    float grazing = 1.0 - saturate(dot(n, view));
    float mirror = 0.05 + 0.7 * grazing * grazing * grazing;
    float glint = smoothstep(0.988, 0.997, dot(n, normalize(view + toKeyLight))) * sun;
    float crest = smoothstep(0.955, 0.995, 1.0 - abs(swell.g - chop.r)) * smoothstep(0.45, 0.7, swell.r);

    float shore = uv.x + (chop.g - 0.5) * 0.3;
    float lapping = smoothstep(0.75, 0.95, sin(shore * 24.0 - seconds * 1.4)) * saturate(shore * 2.5 - 1.25);
    float foam = saturate(smoothstep(0.84, 0.92, shore) * 0.9 + lapping * 0.6 + crest * 0.22);

    vec3 water = mix(colour.rgb * colour.rgb * light, mix(zenith, horizon, grazing), mirror) + keyLight * glint * 0.5;
    float alpha = mix(colour.a, 1.0, max(mirror, foam) * saturate(colour.a * 6.0));
    return vec4(sqrt(toneMapped(mix(water, light * 0.9, foam))), alpha);
}
#elif defined(UNLIT)
vec4 shaded(vec4 colour, vec3 view) { return colour; }
#else
vec4 shaded(vec4 colour, vec3 view)
{
    vec3 albedo = colour.rgb * colour.rgb;
    vec3 n = normalize(gl_FrontFacing ? normal : -normal);
    float facing = saturate(dot(n, view)), edge = 1.0 - facing;
    vec3 key = keyLight * (saturate(dot(n, toKeyLight) * 0.94 + 0.06) * sunlit());
    vec3 ambient = mix(groundLight, skyLight, n.y * 0.5 + 0.5) * (0.88 + 0.3 * facing);
    vec3 seen = mix(albedo, vec3(dot(albedo, vec3(0.4, 0.55, 0.25))), pallor);
    vec3 lit = seen * (ambient + key);

    // Level ground is always seen edge-on in the distance, and takes no rim.
    vec3 sheen = rimLight * (edge * edge * edge * saturate(1.6 - 1.6 * n.y * n.y)) * (0.22 + albedo);
#ifdef SHINY
    float gloss = finish.x, metal = finish.y;
    float highlight = sharpen(saturate(dot(n, normalize(view + toKeyLight))), 6.0 + 70.0 * gloss * gloss);
    sheen += key * (highlight * highlight * gloss * (0.4 + 1.1 * gloss)) * mix(vec3(1.0), 0.25 + albedo * 1.6, metal);

    // The mirrored world: dark ground, a bright band over the horizon, and sky.
    float up = 2.0 * facing * n.y - view.y;
    vec3 brightBand = skyLight * 1.3 + keyLight * 0.75;
    vec3 mirrored = mix(groundLight * 0.75, mix(brightBand, skyLight * 1.3, saturate(up * 1.3)), smoothstep(-0.35, 0.1, up));
    lit = mix(lit, albedo * (mirrored * 0.8 + key * 0.45), metal * 0.85);
    sheen += mirrored * (gloss * gloss * (0.015 + 0.12 * edge * edge));
#endif
    return vec4(sqrt(mix(toneMapped(lit + sheen), albedo + sheen * (1.0 - finish.z * finish.z), finish.z)), colour.a);
}
#endif

void main()
{
    vec4 colour = paint;
#ifdef PICTURE
    vec4 texel = texture(picture, uv);
    colour *= vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#endif
    float squared = dot(toEye, toEye), nearness = inversesqrt(squared);
    colour = shaded(colour, toEye * nearness);

    // Fog keeps a little way off, so that it veils the distance and leaves the field its colours.
    float range = squared * nearness, thickness = fogDensity * max(0.0, range - 70.0);
    float clear = exp2(-1.4427 * thickness * thickness) * (1.0 - haze * saturate(range * 0.0008 - 0.18));
    float alpha = saturate(colour.a);
    pixel = vec4(mix(fogColour * covering, colour.rgb, clear) * max(alpha, opaque), alpha * covering);
}
#endif
