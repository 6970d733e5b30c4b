uniform vec4 values[4];

between vec2 uv;
between vec4 tint;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 cornerUv;
layout(location = 2) in vec4 cornerTint;

void main()
{
    uv = cornerUv;
    tint = cornerTint;
    gl_Position = mat4(values[0], values[1], values[2], values[3]) * vec4(position, 1.0);
}
#else
void main() { pixel = texture(picture, uv) * tint; }
#endif
