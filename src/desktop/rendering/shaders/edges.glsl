// Softens the steps of edges in a finished picture, and leaves every other pixel as it is. The variant MARK only finds
// the edges and leaves them in the depth buffer, so that the costly rest runs for those alone. Both lie just behind the
// nearest depth, which is where the interface will cover the picture, so that neither runs there.
#ifdef VERTEX
void main() { gl_Position = vec4(screenCorner(), -0.999, 1.0); }
#else
const vec3 brightness = vec3(0.3, 0.55, 0.15);

// Off the picture this reads nothing useful, which only makes the outermost pixels count as an edge.
float beside(int right, int up) { return dot(brightness, texelFetch(picture, ivec2(gl_FragCoord.xy) + ivec2(right, up), 0).rgb); }

vec3 colourAt(vec2 offset) { return textureLod(picture, (gl_FragCoord.xy + offset) / vec2(textureSize(picture, 0)), 0.0).rgb; }

// Walks along the seam between two rows until it ends: how far that is, and whether it ends brighter or darker.
vec2 endOfSeam(vec2 seam, vec2 along, float level, float tolerance)
{
    const float reaches[3] = float[](1.0, 2.5, 5.5);
    vec2 end = vec2(10.0, 0.0);
    for (int i = 2; i >= 0; i--)
    {
        float change = dot(brightness, colourAt(seam + along * reaches[i])) - level;
        end = abs(change) > tolerance ? vec2(reaches[i], change) : end;
    }
    return end;
}

void main()
{
    float centre = beside(0, 0);
    vec4 sides = vec4(beside(-1, 0), beside(1, 0), beside(0, -1), beside(0, 1)) - centre;
    float contrast = max(max(abs(sides.x), abs(sides.y)), max(abs(sides.z), abs(sides.w)));
#ifdef MARK
    if (contrast < 0.07)
        discard;
#else
    bool isUpright = abs(sides.x) + abs(sides.y) > abs(sides.z) + abs(sides.w);
    vec2 pair = isUpright ? sides.xy : sides.zw;
    bool isBehind = abs(pair.x) > abs(pair.y);
    float rise = isBehind ? pair.x : pair.y;
    vec2 across = (isUpright ? vec2(1.0, 0.0) : vec2(0.0, 1.0)) * (isBehind ? -1.0 : 1.0);

    // The nearer the end of its step, the more of this pixel belongs to the other side.
    vec2 ahead = endOfSeam(across * 0.5, across.yx, centre + rise * 0.5, abs(rise) * 0.25);
    vec2 back = endOfSeam(across * 0.5, -across.yx, centre + rise * 0.5, abs(rise) * 0.25);
    vec2 nearer = ahead.x < back.x ? ahead : back;
    float share = nearer.y * rise > 0.0 ? 0.5 - (nearer.x - 0.5) / (ahead.x + back.x - 1.0) : 0.0;
    float alone = abs(dot(sides, vec4(0.25))) / contrast;
    pixel = vec4(colourAt(across * max(share, min(0.3, alone * 0.5))), 1.0);
#endif
}
#endif
