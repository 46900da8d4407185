// Colour grading of one colour, for the pass over the finished world and for world quads that are graded as they are drawn.
// The renderer defines the features that are on.

uniform sampler3D cube;
uniform vec3 adjustment; // brightness, saturation, contrast
uniform vec2 glow; // amount, threshold
uniform float overexposure;

const vec3 LUMA = vec3(0.299, 0.587, 0.114);

vec3 grade(vec3 color)
{
#ifdef Tables
    // The nearest entry says how far the colour moves, so that colours between entries stay apart.
    float last = float(textureSize(cube, 0).x - 1);
    vec3 entry = floor(color * last + 0.5);
    color += texelFetch(cube, ivec3(entry), 0).rgb - entry / last;
#endif
#ifdef BrightSaturateContrast
    color *= adjustment.x;
    color = mix(vec3(0.5), mix(vec3(dot(color, LUMA)), color, adjustment.y), adjustment.z);
#endif
#ifdef Glow
    color += color * glow.x * max(dot(color, LUMA) - glow.y, 0.0);
#endif
#ifdef Bleach
    float luma = clamp(dot(color, LUMA), 0.0, 1.0);
    color = mix(color, vec3(smoothstep(0.0, 1.0, luma)), 0.5);
#endif
#ifdef FixOverexposure
    vec3 excess = max(color - overexposure, 0.0);
    color += excess / (1.0 + excess / max(1.0 - overexposure, 1e-4)) - excess;
#endif
    return clamp(color, 0.0, 1.0);
}
