// Tints the picture by looking its brightness up along a ramp.

uniform sampler2D source;
uniform sampler2D first;
uniform float amount;

out vec4 result;

void main()
{
    vec4 original = texelFetch(source, ivec2(gl_FragCoord.xy), 0);
    float luma = dot(original.rgb, vec3(0.299, 0.587, 0.114));
    vec3 ramp = texelFetch(first, ivec2(luma * float(textureSize(first, 0).x - 1) + 0.5, 0), 0).rgb;
    result = vec4(mix(original.rgb, ramp, amount), original.a);
}
