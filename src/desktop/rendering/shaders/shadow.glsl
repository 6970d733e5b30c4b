uniform vec4 values[4];

#ifdef VERTEX
layout(location = 0) in vec3 position;

void main() { gl_Position = mat4(values[0], values[1], values[2], values[3]) * vec4(position, 1.0); }
#else
void main() { }
#endif
