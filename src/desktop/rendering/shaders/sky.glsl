// Variants: CLOUDS, STARS, SPACE. Colours are as displayed.
uniform vec4 values[10];
#define viewRight values[0].xyz
#define viewUp values[1].xyz
#define viewAhead values[2].xyz
#define zenithColour values[3].rgb
#define starlight values[3].a
#define horizonColour values[4].rgb
#define cover values[4].a
#define groundColour values[5].rgb
#define pixelAngle values[5].a
#define toDisc values[6].xyz
#define disc values[7]
// Clouds take the first; in space they are the nebulae's two.
#define innerColour values[8].rgb
#define outerColour values[9].rgb

between vec3 ray;

#ifdef VERTEX
void main()
{
    vec2 corner = screenCorner();
    ray = viewAhead + corner.x * viewRight + corner.y * viewUp;
    gl_Position = vec4(corner, 1.0, 1.0);
}
#else
vec3 scrambled(vec3 point)
{
    point = fract(point * vec3(0.1031, 0.1030, 0.0973));
    point += dot(point, point.yxz + 33.33);
    return fract((point.xxy + point.yxx) * point.zyx);
}

// A share of the cells of a lattice round the viewer hold a star; most are faint.
vec3 stars(vec3 direction, float cells, float share, float size)
{
    vec3 cell = floor(direction * cells), chance = scrambled(cell + 200.0);
    vec3 star = normalize(cell + 0.5 + (chance - 0.5) * 0.7);
    vec3 inCell = abs(star * cells - cell - 0.5);
    float rank = saturate((fract(chance.x * 17.0 + chance.y * 31.0) - 1.0) / share + 1.0);
    float wanted = size * (0.35 + rank * rank * rank), radius = max(pixelAngle * 1.3, wanted);
    float core = saturate(1.0 - length(direction - star) / radius) * step(max(inCell.x, max(inCell.y, inCell.z)), 0.42);
    float twinkle = 0.8 + 0.8 * abs(fract(seconds * 0.3 + chance.z * 9.0) - 0.5);
    vec3 hue = mix(vec3(0.7, 0.8, 1.0), vec3(1.0, 0.88, 0.72), chance.z);
    return hue * (core * core * 3.0 * rank * rank * twinkle * wanted / radius);
}

vec2 noiseAround(vec3 direction, float scale)
{
    vec3 weight = direction * direction;
    weight *= weight;
    weight /= weight.x + weight.y + weight.z;
    vec3 place = direction * scale;
    return textureLod(noise, place.yz, 0.0).rg * weight.x + textureLod(noise, place.zx + 0.3, 0.0).rg * weight.y
        + textureLod(noise, place.xy + 0.6, 0.0).rg * weight.z;
}

vec3 nebulae(vec3 direction)
{
    vec2 broad = noiseAround(direction, 0.33);
    vec2 fine = noiseAround(normalize(direction + (broad.xyx - 0.5) * 0.22), 1.1);
    float belt = saturate(1.0 - abs(dot(direction, vec3(-0.5, 0.82, 0.22)) + (broad.y - 0.5) * 0.5) * 1.5);
    float gas = saturate(belt * belt * 0.5 + broad.x * 0.7 + fine.x * 0.42 - 0.47);
    float dust = smoothstep(0.48, 0.78, fine.y * 0.6 + broad.y * 0.4) * belt;
    vec3 glow = mix(outerColour, innerColour, smoothstep(0.2, 0.7, gas + (broad.y - 0.5) * 0.7)) * gas * 1.15;
    return (glow + gas * gas * gas * gas * vec3(0.6, 0.52, 0.45)) * (1.0 - 0.8 * dust);
}

vec3 withDisc(vec3 sky, vec3 direction)
{
    float away = length(direction - toDisc);
#ifdef STARS
    const float radius = 0.05, halo = 0.3;
    vec3 face = disc.rgb * (0.68 + 0.42 * smoothstep(0.35, 0.6, textureLod(noise, (direction.xy + direction.zz) * 3.0, 1.0).g));
#else
    const float radius = 0.04, halo = 0.8;
    vec3 face = disc.rgb + 0.25;
#endif
    float glow = disc.a * halo / (1.0 + away * 7.0 + away * away * 22.0);
    return mix(sky + disc.rgb * glow * (1.1 - sky), face, disc.a * saturate((radius - away) * 400.0));
}

vec3 withClouds(vec3 sky, vec3 direction)
{
    vec2 place = direction.xz / (max(direction.y, 0.0) + 0.28) * 0.16 + seconds * vec2(0.0011, 0.0006);
    float detail = textureLod(noise, place * 3.7 - seconds * 0.0015, 0.0).g * 0.2 - mix(0.68, 0.2, cover);
    float density = textureLod(noise, place, 0.0).r * 0.8 + detail;
    float towardsSun = textureLod(noise, place + (toDisc.xz - direction.xz * 0.8) * 0.009, 0.0).r * 0.8 + detail;
    float light = saturate(0.8 + (density - towardsSun) * 4.5 - density * 1.1);
    vec3 cloud = mix(mix(innerColour * 0.72, zenithColour, 0.25), innerColour, light);
    return mix(sky, cloud, smoothstep(0.0, 0.11, density) * smoothstep(0.0, 0.16, direction.y) * 0.96);
}

void main()
{
    vec3 direction = normalize(ray);
    float low = 1.0 - saturate(direction.y);
    vec3 sky = mix(mix(zenithColour, horizonColour, low * low * low), groundColour, smoothstep(0.0, 0.35, -direction.y));
#if defined(SPACE)
    sky += nebulae(direction) + (stars(direction, 17.0, 0.45, 0.0042) + stars(direction, 70.0, 0.3, 0.0019) * 0.7) * starlight;
#else
#ifdef STARS
    sky += stars(direction, 44.0, 0.25, 0.0026) * starlight * saturate(direction.y * 5.0);
#endif
    sky = withDisc(sky, direction);
#endif
#ifdef CLOUDS
    sky = withClouds(sky, direction);
#endif
    // A little grain hides the bands in slow gradients.
    pixel = vec4(sky + (fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5) / 255.0, 1.0);
}
#endif
