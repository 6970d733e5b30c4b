// Softens the steps of edges in a finished picture, and leaves every other pixel as it is. The variant MARK
// only finds the edges and leaves them in the depth buffer, so that the costly rest runs for those alone.
#ifdef VERTEX
void main() { gl_Position = vec4(screenCorner(), -1.0, 1.0); }
#else
float brightness(vec3 colour) { return dot(colour, vec3(0.3, 0.55, 0.15)); }

// Off the picture this reads nothing useful, which only makes the outermost pixels count as an edge.
float brightnessAt(int right, int up) { return brightness(texelFetch(picture, ivec2(gl_FragCoord.xy) + ivec2(right, up), 0).rgb); }

vec3 blurredAlong(vec2 reach)
{
    vec2 size = vec2(textureSize(picture, 0));
    return 0.5 * (textureLod(picture, (gl_FragCoord.xy + reach) / size, 0.0).rgb + textureLod(picture, (gl_FragCoord.xy - reach) / size, 0.0).rgb);
}

void main()
{
    vec4 corners = vec4(brightnessAt(-1, -1), brightnessAt(1, -1), brightnessAt(-1, 1), brightnessAt(1, 1));
    vec2 slope = corners.yz + corners.w - corners.x - corners.zy;
    float steepness = max(abs(slope.x), abs(slope.y));
#ifdef MARK
    if (steepness < 0.07)
        discard;
#else
    vec2 along = vec2(-slope.y, slope.x) / steepness;
    vec3 near = blurredAlong(along * 0.5), far = blurredAlong(along * 1.7);

    // The long reach is right only where the edge runs on straight.
    float straight = saturate(1.0 - abs(brightness(far - near)) / (0.02 + 0.3 * steepness));
    pixel = vec4(mix(near, far, 0.5 * straight), 1.0);
#endif
}
#endif
