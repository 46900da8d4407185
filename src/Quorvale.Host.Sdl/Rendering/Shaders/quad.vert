layout(location = 0) in vec2 position;
layout(location = 1) in vec2 texelIn;
layout(location = 2) in vec2 effectIn;
layout(location = 3) in vec4 tintIn;
layout(location = 4) in vec4 flagsIn;

uniform vec2 screenSize;

out vec2 texel;
out vec2 effect;
flat out vec4 tint;
flat out vec4 flags;

void main()
{
    texel = texelIn;
    effect = effectIn;
    tint = tintIn;
    flags = flagsIn;
    gl_Position = vec4(position / screenSize * 2.0 - 1.0, 0.0, 1.0);
}
