// Grades the picture of the world; the source's alpha marks what is spared.

uniform sampler2D source;

out vec4 result;

void main()
{
    vec4 original = texelFetch(source, ivec2(gl_FragCoord.xy), 0);
    result = vec4(mix(grade(original.rgb), original.rgb, original.a), original.a);
}
