// The camera and its light. ViewBlock.cs has the same layout. Colours are linear unless said otherwise.
layout(std140) uniform View
{
    mat4 viewProjection;
    mat4 toShadowMap;
    vec3 eye;         float seconds;
    vec3 toKeyLight;  float shadowTexel;  // in world units
    vec3 keyLight;    float shadowStep;   // one texel, as a share of the map
    vec3 skyLight;    float fogDensity;
    vec3 groundLight; float haze;
    vec3 rimLight;    float pallor;
    vec3 fogColour;   float unused1;      // as displayed
    vec3 horizon;     float unused2;
    vec3 zenith;      float unused3;
};

#ifdef VERTEX
#define between out
vec2 screenCorner() { return vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0; }
#else
#define between in
out vec4 pixel;
#endif

uniform sampler2D picture;

// Tiling noise: two cloudy fields in r and g, and the slope of ripples in b and a.
uniform sampler2D noise;

float saturate(float value) { return clamp(value, 0.0, 1.0); }

// Stands in for pow(value, power) from 0 to 1, at a fraction of the cost.
float sharpen(float value, float power) { return value / (power - power * value + value); }

