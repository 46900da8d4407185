// Lays two pictures over the screen and drains its colour. The renderer defines BLEND, the first picture's blend mode.

uniform sampler2D source;
uniform sampler2D first;
uniform sampler2D second;
uniform vec4 firstColor;
uniform vec4 secondColor;
uniform float amount;

out vec4 result;

float luma(vec3 c) { return dot(c, vec3(0.299, 0.587, 0.114)); }
float chroma(vec3 c) { return max(c.r, max(c.g, c.b)) - min(c.r, min(c.g, c.b)); }
vec3 withLuma(vec3 c, float value) { return c + value - luma(c); }
vec3 withChroma(vec3 c, float value) { return c * value / max(chroma(c), 1e-4); }

// In each, a is the screen and b the picture.
vec3 BmNormal(vec3 a, vec3 b) { return b; }
vec3 BmDarken(vec3 a, vec3 b) { return min(a, b); }
vec3 BmMultiply(vec3 a, vec3 b) { return a * b; }
vec3 BmColorBurn(vec3 a, vec3 b) { return 1.0 - (1.0 - a) / max(b, 1e-4); }
vec3 BmLinearBurn(vec3 a, vec3 b) { return a + b - 1.0; }
vec3 BmDarkerColor(vec3 a, vec3 b) { return luma(a) < luma(b) ? a : b; }
vec3 BmLighten(vec3 a, vec3 b) { return max(a, b); }
vec3 BmScreen(vec3 a, vec3 b) { return a + b - a * b; }
vec3 BmColorDodge(vec3 a, vec3 b) { return a / max(1.0 - b, 1e-4); }
vec3 BmLinearDodge(vec3 a, vec3 b) { return a + b; }
vec3 BmLighterColor(vec3 a, vec3 b) { return luma(a) > luma(b) ? a : b; }
vec3 BmHardLight(vec3 a, vec3 b) { return mix(2.0 * a * b, BmScreen(a, 2.0 * b - 1.0), step(0.5, b)); }
vec3 BmOverlay(vec3 a, vec3 b) { return BmHardLight(b, a); }
vec3 BmSoftLight(vec3 a, vec3 b) { return (1.0 - 2.0 * b) * a * a + 2.0 * a * b; }
vec3 BmVividLight(vec3 a, vec3 b) { return mix(BmColorBurn(a, 2.0 * b), BmColorDodge(a, 2.0 * b - 1.0), step(0.5, b)); }
vec3 BmLinearLight(vec3 a, vec3 b) { return a + 2.0 * b - 1.0; }
vec3 BmPinLight(vec3 a, vec3 b) { return clamp(a, 2.0 * b - 1.0, 2.0 * b); }
vec3 BmHardMix(vec3 a, vec3 b) { return step(1.0, a + b); }
vec3 BmDifference(vec3 a, vec3 b) { return abs(a - b); }
vec3 BmExclusion(vec3 a, vec3 b) { return a + b - 2.0 * a * b; }
vec3 BmSubtract(vec3 a, vec3 b) { return a - b; }
vec3 BmDivide(vec3 a, vec3 b) { return a / max(b, 1e-4); }
vec3 BmHue(vec3 a, vec3 b) { return withLuma(withChroma(b, chroma(a)), luma(a)); }
vec3 BmSaturation(vec3 a, vec3 b) { return withLuma(withChroma(a, chroma(b)), luma(a)); }
vec3 BmColor(vec3 a, vec3 b) { return withLuma(b, luma(a)); }
vec3 BmLuminosity(vec3 a, vec3 b) { return withLuma(a, luma(b)); }

vec4 stretched(sampler2D picture)
{
    vec2 at = gl_FragCoord.xy / vec2(textureSize(source, 0));
    return texelFetch(picture, ivec2(vec2(at.x, 1.0 - at.y) * vec2(textureSize(picture, 0))), 0);
}

void main()
{
    vec4 original = texelFetch(source, ivec2(gl_FragCoord.xy), 0);
    vec4 lower = stretched(first) * firstColor;
    vec4 upper = stretched(second) * secondColor;
    vec3 color = mix(original.rgb, clamp(BLEND(original.rgb, lower.rgb), 0.0, 1.0), lower.a);
    color = mix(color, upper.rgb, upper.a);
    result = vec4(mix(color, vec3(luma(color)), amount), original.a);
}
