// Dims the image: black at a brightness of 0, unchanged at 1.
#version 330

in vec2 fragTexCoord;
out vec4 finalColor;

uniform sampler2D texture0;
uniform float _Brightness;

void main()
{
    finalColor = vec4(texture(texture0, fragTexCoord).rgb * _Brightness, 1.0);
}
